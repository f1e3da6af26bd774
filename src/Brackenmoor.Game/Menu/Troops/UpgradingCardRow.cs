/*
 * Shows the running upgrade's card and its gem price. Init subscribes to the change event and
 * makes the first refresh; each change then rebuilds the card, while the price is polled every
 * frame. Both paths end in Sort, so that the list around the row follows its size.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>The card that is being upgraded, at the top of the troops tab. With none, it takes no room.</summary>
public sealed partial class UpgradingCardRow : Component
{
    const float AppearSeconds = 0.5f;

    int shownGems;

    public PlayerCardVisual? instantiatedCardVisual { get; private set; }

    public UpgradingCardRow Init()
    {
        Player.upgradingCardChangedEvent.Add(this, OnUpgradingCardDataChanged);
        completeNowButton.onClick.SetListener(() => Player.upgradingCard.OfferDiamondComplete());
        OnUpgradingCardDataChanged();
        return this;
    }

    public void OnUpgradingCardDataChanged()
    {
        instantiatedCardVisual?.Node.Destroy();
        instantiatedCardVisual = null;
        if (Player.upgradingCard.card is { } card)
        {
            instantiatedCardVisual = upgraingCardPlace.AddChild(
                PlayerCardVisual.Live(card, CardPlace.OnUpgradeRow, CustomClickActionOfCardVisual)
            );
            instantiatedCardVisual.TweenScale(from: 0, to: 1, AppearSeconds).Ease(Ease.OutBack);
            completeNowButtonHolder.TweenScale(from: 0, to: 1, AppearSeconds);
        }
        title.Active = upgraingCardPlace.Active = backdrop.Active = instantiatedCardVisual is not null;
        UpdateButtonVisuals();
        // Needed even after UpdateButtonVisuals, which sorts only when the price has changed, not
        // when the title and card place were just switched.
        Sort();
    }

    public void UpdateButtonVisuals()
    {
        var gems = Player.upgradingCard.diamondEquivalent;
        // Spares the text and both lists a new layout in frames with the same price. A change from
        // 5 to 0 passes, hides the button and closes the gap.
        if (gems == shownGems)
            return;
        shownGems = gems;
        completeNowButtonTextField.Text = Strings.Format("upgrading_card_complete_now", gems);
        completeNowButtonPlace.Active = gems > 0;
        Sort();
    }

    public void CustomClickActionOfCardVisual()
    {
        var upgrade = Player.upgradingCard;
        if (upgrade.isUpgradeComplete)
            upgrade.CompleteUpgradeNormal();
        else
            upgrade.OfferDiamondComplete();
    }

    protected override void OnFrame() => UpdateButtonVisuals();

    void Sort()
    {
        // The row comes first, so that the outer list is sorted with the row's new height.
        verticalSorter.Sort();
        troopsPanelContent.Sort();
    }
}
