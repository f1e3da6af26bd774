/*
 * OpenPanel puts up the card at its old level, starts the celebration and queues three hidden
 * items. Each tap reaches ShowNextItem through OnTap and swaps the current item for the next,
 * until an empty queue closes the panel.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>Celebrates a village's new level, then shows tap by tap what it brings.</summary>
public sealed partial class VillageLevelUpPanel : LevelUpCelebration
{
    /// <summary>Seconds.</summary>
    const float itemPopDur = 0.5f;

    readonly Queue<Node> itemsToShow = [];
    Node? currentShowingItem;

    /// <param name="village">As it is before its level-up, which is not paid for yet.</param>
    public VillageLevelUpPanel OpenPanel(VillageData village)
    {
        Open();
        var card = cardPlace.AddChild(NewCard().InitForLevelUp(village));
        // Read before the level-up is paid for, because the card takes the old level's cost off
        // oldPoints itself. With 50 points and a cost of 30 it ends on 20; points already paid
        // from would be charged twice.
        var (before, after, oldPoints) = (village.level, village.level + 1, Player.villagePoins);
        Celebrate(
            villageNameField,
            RichText.Literal(village.name),
            before,
            card.VillageIconRenderer,
            () => card.UpdateVisualsForLevelUpVisual(after, oldPoints)
        );

        var rules = Rules.villageRules;
        QueueItem().InitAsIncome(rules.tax[before], rules.tax[after]);
        QueueItem().InitAsCapacity(rules.maxCoins[before], rules.maxCoins[after]);
        QueueItem().InitAsTroop(troopIcons[after]);
        return this;
    }

    public void ShowNextItem()
    {
        currentShowingItem?.Destroy();
        // On an empty queue this also sets the field to null, so no reference to the destroyed
        // item stays behind.
        if (!itemsToShow.TryDequeue(out currentShowingItem))
        {
            ClosePanel();
            return;
        }
        currentShowingItem.Active = true;
        currentShowingItem.PopIn(itemPopDur);
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        cardPlace.DestroyChildren();
        itemArea.DestroyChildren();
        itemsToShow.Clear();
        currentShowingItem = null;
    }

    protected override void OnTap(bool skipped) => ShowNextItem();

    VillageLevelUpPanel_IncomeItem QueueItem()
    {
        var item = itemArea.AddChild(new VillageLevelUpPanel_IncomeItem().Hidden());
        itemsToShow.Enqueue(item);
        return item;
    }
}
