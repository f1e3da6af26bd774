/*
 * Turns a card's data into what its face shows. UpdateVisuals picks a state, switches the panels
 * to match it, and then fills in level, tint, copies or league; it is the redraw that Init and the
 * event handlers call. UpdateVisualsForLevelUp skips the choice of state and draws a level passed
 * in by the caller.
 */
namespace Brackenmoor.Game.Menu;

public abstract partial class PlayerCardVisual
{
    const string cardAmountTextFormat = "{0}/{1} <sprite name=Cards>";

    public virtual void UpdateVisuals(CardVisualState? forcedState = null)
    {
        state = forcedState ?? ChooseState();
        var showsProgress = state is CardVisualState.normal or CardVisualState.onUpgradeRow;
        levelPanel.Active = showsProgress && cardPlace != CardPlace.InfoPanel;
        // In the info panel the stars stay, while the level badge and the copies bar, both in
        // levelPanel, go.
        starsPanel.Active = showsProgress || cardPlace == CardPlace.InfoPanel;
        notFoundPanel.Active = state == CardVisualState.notFound;
        insufficientLeaguePanel.Active = state == CardVisualState.rankNotEnough;
        onUpgradeTextPanel.Active = state == CardVisualState.onUpgrade;
        upgradingPanel.Node.Active = state == CardVisualState.onUpgradeRow;
        newText.Active = card.isNew && cardPlace is (CardPlace.OnCardsRow or CardPlace.CardOpening);

        // A finished upgrade leaves the face swinging and highlighted. The tween must die before
        // the rotation is reset, or it would tilt the face again.
        Tween.Kill(WiggleId);
        Node.Rotation = 0;
        ChangeHighlight(ShowsSelection && card.isSelected);
        ShowLevel(cardLevel);
        Paint(
            state switch
            {
                CardVisualState.notFound => Constants.cardColorGray,
                CardVisualState.rankNotEnough => Constants.cardColorBlack,
                _ => Constants.cardColorNormal,
            }
        );

        if (showsProgress)
            ShowCopies(card.collectedCardAmount, card.level);
        if (state == CardVisualState.rankNotEnough)
            ShowUnlockingLeague();
        if (state == CardVisualState.onUpgradeRow)
            upgradingPanel.Init(Player.upgradingCard);
    }

    /// <summary>Draws the card as it looks once the level-up is paid for, whatever its stored level is.</summary>
    public virtual void UpdateVisualsForLevelUp(int newLevel, int oldCollectedCardAmount)
    {
        artworkRenderer.Sprite = card.GetArtwork(newLevel);
        levelPanel.Active = starsPanel.Active = true;
        notFoundPanel.Active = insufficientLeaguePanel.Active = newText.Active = upgradingPanel.Node.Active = false;
        if (!card.isOwned)
            return;
        ShowLevel(newLevel);
        Paint(Constants.cardColorNormal);
        // The copies paid for the step just taken, looked up under the old level, come off. With
        // 50 copies and a cost of 20 from level 2 to 3, level 3 shows 30.
        ShowCopies(oldCollectedCardAmount - card.CardsRequiredToLevelUp(newLevel - 1), newLevel);
    }

    public void SetSkinVisuals(int rarity)
    {
        outline.Sprite = RarityLook.Of(rarity).Frame;
        artworkBGRenderer.Sprite = RarityLook.Of(rarity).Backdrop;
    }

    /// <param name="required">Null at the highest level.</param>
    public static Sprite BarSprite(int copies, int? required) =>
        required is null ? cardAmountBarMaxed
        : copies >= required ? cardAmountBarUpgradeable
        : cardAmountBarNormal;

    /// <summary>
    /// The order of the cases matters. Fixed places come first, so the info panel draws an unowned
    /// card as normal; the upgrade row comes before the general upgrading case; and the league
    /// counts only for a card that isn't owned.
    /// </summary>
    CardVisualState ChooseState() =>
        cardPlace switch
        {
            CardPlace.CardOpening or CardPlace.InfoPanel => CardVisualState.normal,
            CardPlace.Shop => card.isOwned ? CardVisualState.normal : CardVisualState.notFound,
            CardPlace.OnUpgradeRow when card.isUpgrading => CardVisualState.onUpgradeRow,
            _ when card.isUpgrading => CardVisualState.onUpgrade,
            _ when card.isOwned => CardVisualState.normal,
            _ when Player.League < card.leagueRequired => CardVisualState.rankNotEnough,
            _ => CardVisualState.notFound,
        };

    void ShowLevel(int level)
    {
        artworkRenderer.Sprite = card.GetArtwork(level);
        levelTextField.Text = $"{level + 1}";
        var progress = card.GetCurrentStarProgress(level);
        foreach (var (index, star) in stars.Index())
        {
            // A progress of 1.5 fills the first star, half of the second and, clamped from -0.5,
            // none of the third.
            star.FillAmount = Math.Clamp(progress - index, 0, 1);
            sockets[index].Node.Active = star.FillAmount < 1;
        }
    }

    void Paint(Color color) => artworkRenderer.Color = artworkBGRenderer.Color = color;

    void ShowCopies(int copies, int level)
    {
        // At levelMax there is no next level to pay for; null stands for that and gives a full
        // bar, 1 of 1.
        int? required = level < card.levelMax ? card.CardsRequiredToLevelUp(level) : null;
        cardAmountBar.MaxValue = required ?? 1;
        cardAmountBar.Value = required is null ? 1 : copies;
        // A tween still running on the fill would go on changing it after the reset below.
        Tween.Kill(cardAmountBar.Fill);
        cardAmountBar.Fill.Alpha = 0;
        cardAmountBar.Fill.Sprite = BarSprite(copies, required);
        cardAmountTextField.Text = required is null
            ? Strings.cur["cardAmountMaxText"]
            : string.Format(null, cardAmountTextFormat, copies, required);
    }

    void ShowUnlockingLeague()
    {
        var cups = Rules.generalRules.leagueRules.rank_required[card.leagueRequired];
        insufficientLeaguePanel_LeagueIcon.SetIcon(card.leagueRequired);
        insufficientLeaguePanel_UnlocksAtTextField.Text = Strings.Format("card_unlocks_at", cups);
    }
}
