/*
 * Runs the level-up screen for one card. OpenPanel adds a still face and a row per gain, starts
 * the shared celebration, and appends a pop for each row to its sequence. ClosePanel removes both
 * again, also when OpenPanel is called while the screen is still open.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>Celebrates a card's new level. One tap skips to the end, the next closes it.</summary>
public sealed partial class CardLevelUpPanel : LevelUpCelebration
{
    const string infoItemTextFormat = "<size=80%>{0}</size> <size=90%><#ADFF73>{1}</color> = </size><#62FF5D>{2}";

    /// <summary>Seconds.</summary>
    const float infoPopDur = 0.25f;
    const float MaxInfoHeight = 600;

    public Signal onPanelClosed { get; } = new();
    public PlayerCardVisual? instantiatedCardGO { get; private set; }
    public List<CardLevelUpInfoItem> instantiatedInfoItems { get; } = [];

    /// <summary>Call it while the card still has its old level and copies.</summary>
    public CardLevelUpPanel OpenPanel(Card card)
    {
        Open();
        var face = instantiatedCardGO = cardPlace.AddChild(PlayerCardVisual.Still(card, CardPlace.CardOpening));
        // Puts the face behind cardFrontShine, which has to cover it while the new level is drawn.
        face.Node.SiblingIndex = 0;
        ListGains(card);

        // Copied now, since the redraw runs in mid-sequence, when the card may already hold its
        // new level. From level 2 it draws level 3.
        var (oldLevel, oldCopies) = (card.level, card.collectedCardAmount);
        var show = Celebrate(
            cardNameField,
            card.cardName,
            oldLevel,
            cardFrontShine,
            () => face.UpdateVisualsForLevelUp(oldLevel + 1, oldCopies)
        );
        foreach (var item in instantiatedInfoItems)
            show.Append(item.Content.TweenScale(1, infoPopDur).Ease(Ease.OutBack));
        return this;
    }

    public override void ClosePanel()
    {
        // Stops the sequence first, so that none of its steps touches a face or row destroyed
        // below.
        base.ClosePanel();
        instantiatedCardGO?.Node.Destroy();
        instantiatedCardGO = null;
        infoArea.Node.DestroyChildren();
        instantiatedInfoItems.Clear();
        onPanelClosed.Raise();
    }

    protected override void OnTap(bool skipped)
    {
        if (!skipped)
            ClosePanel();
    }

    void ListGains(Card card)
    {
        foreach (var row in card.GetAttributesVisualData(card.level).attributes)
        {
            var (value, increase, next) = row.valueTextData;
            if (increase == "")
                continue;
            var text = string.Format(null, infoItemTextFormat, value, increase, next);
            instantiatedInfoItems.Add(
                infoArea.Node.AddChild(new CardLevelUpInfoItem()).Init(row.title, text, row.icon)
            );
        }
        infoArea.Sort();
        // This only ever shrinks: rows 800 high give 0.75, while rows 400 high give 1.5 and are
        // held at 1. The height is read after the sort, once the rows are in place.
        infoArea.Scaled(MathF.Min(MaxInfoHeight / infoArea.Node.Height, 1));
    }
}
