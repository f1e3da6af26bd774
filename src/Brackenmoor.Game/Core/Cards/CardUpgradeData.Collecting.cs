namespace Brackenmoor.Game.Core;

// Ending an upgrade, when its time is up or earlier for gems.
public sealed partial class CardUpgradeData
{
    public void OfferDiamondComplete() => OfferToFinish("complete_upgrade_now", onEnd: null);

    public bool CompleteUpgradeNormal() => CompleteUpgrade(useGems: false, gemOffer: 0);

    /// <summary>False when no card is upgrading. Paid gems leave only with the reply's snapshot.</summary>
    public bool CompleteUpgrade(bool useGems, int gemOffer)
    {
        if (card is null)
            return false;
        var oldLevel = card.level;
        BackendManager.CollectUpgradedCard(
            card.cardID,
            useGems,
            gemOffer,
            (achievements, quests, snapshot) =>
            {
                // The reply to an earlier request may have brought the whole collection, as it was before this level.
                if (card.level == oldLevel)
                    card.TakeNextLevel();
                Store.ApplyProgress(achievements, quests, snapshot);
                Analytics.LogEvent(
                    "CardCompletedUpgrade",
                    ("CardID", card.cardID),
                    ("Level", card.level),
                    ("UsedGems", gemOffer)
                );
            }
        );
        Player.upgradingCard = new();
        card.LevelUp();

        var weapon = card as WeaponCard;
        if (weapon?.ownerCharacter is { selectedWeapon: null } unarmed)
            unarmed.selectedWeapon = weapon;
        Player.ArrangeSquadMembers(weapon?.ownerCharacter ?? card as CharacterCard);
        return true;
    }

    /// <summary>The price is fixed as the question is asked.</summary>
    internal void OfferToFinish(string questionKey, Action? onEnd)
    {
        var gems = diamondEquivalent;
        GemOffer.Ask(questionKey, gems, () => Player.upgradingCard.CompleteUpgrade(true, gems), onEnd);
    }
}
