/*
 * Draws a card when Init is called, and again when Player reports a change to that card's id. Draw
 * reads everything from the card anew, so nothing here has to be kept in step.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>A card's level, stars and copies, in the world under its figure.</summary>
public sealed partial class LevelPanel : Component
{
    const string cardAmountTextFormat = "{0}/{1}";

    protected override bool TakesFrames => false;

    public void Init(Card card)
    {
        Draw(card);
        Player.ownedCardChangedEvent.Add(
            this,
            ids =>
            {
                if (ids.Contains(card.cardID))
                    Draw(card);
            }
        );
    }

    void Draw(Card card)
    {
        // Levels count from 0 but are shown from 1.
        levelTextField.Text = $"{card.level + 1}";
        if (card.hasNextLevel)
        {
            var (collected, required) = (card.collectedCardAmount, card.cardsRequiredToLevelUp);
            fill.Sprite = card.hasEnoughCardsToUpgrade ? cardAmountBarUpgradeable : cardAmountBarNormal;
            cardAmountTextField.Text = string.Format(null, cardAmountTextFormat, collected, required);
            // The cast prevents integer division, which would turn 3 of 10 into 0 instead of 0.3.
            slider.value = (float)collected / required;
        }
        else
            (fill.Sprite, cardAmountTextField.Text, slider.value) = (cardAmountBarMaxed, Strings.cur["max"], 1);

        // One unit of progress fills one star: at 1.5 the three values are 1.5, 0.5 and -0.5.
        var progress = card.GetCurrentStarProgress();
        for (var star = 0; star < stars.Length; star++)
            stars[star].value = progress - star;
    }
}
