/*
 * Init fills every slot with a village card or a placeholder, then listens to both sides of a
 * sync. BeforeSync compares the player's current villages with the incoming snapshot to find those
 * won, lost or relieved, so it needs the old records still in place. AfterSync then binds the
 * remaining cards to their records again. Every change of a slot's content goes through Show,
 * which keeps the two arrays in step.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>The villages tab: a card in every slot, kept in step with the back end's snapshots.</summary>
public sealed partial class VillagesPanel : Component
{
    bool isCoinsMax;

    /// <summary>By slot; null where it shows no village.</summary>
    public VillageCardVisuals?[] instantiatedVillageCardVisuals { get; private set; } = [];

    /// <summary>What each slot shows, be it a village or not.</summary>
    public Node?[] instantiatedVisualGOs { get; private set; } = [];

    static VillageRules Rules => Store.gameRules.villageRules;

    static MainMenuManagerV2.TopBarItem villagePointsTextField =>
        MainMenuServiceLocator.mainMenuManager.villagePointsTextField;

    /// <summary>
    /// The arrays must exist before BuildSlots writes to them, and the coin listener is added
    /// before the bar's Init so that a change raised there isn't missed.
    /// </summary>
    public VillagesPanel Init(MainMenuPanelEvent focusedPanelChangedEvent)
    {
        instantiatedVillageCardVisuals = new VillageCardVisuals?[Player.villages.Count];
        instantiatedVisualGOs = new Node?[Player.villages.Count];
        accumulatedCoinsBar.CoinsMaxedChangedEvent.Add(isFull =>
        {
            isCoinsMax = isFull;
            UpdateTabButton();
        });
        Tab.Follow(focusedPanelChangedEvent, MainMenuManagerV2.MainMenuPanel.Villages, UpdateTabButton);
        accumulatedCoinsBar.Init();
        Store.beforeSync.Add(this, BeforeSync);
        Store.afterSync.Add(this, AfterSync);
        BuildSlots();
        return this;
    }

    public void UpdateTabButton() => Tab.Show(isCoinsMax ? TabAccent.Gold : TabAccent.None);

    public void BeforeSync(SyncData snapshot)
    {
        var news = new DefenceNews(since: BackendManager.lastCompleteAttackCheckTime);
        // Only slots that both sides have are compared, from the last to the first.
        for (var slot = Math.Min(Player.villages.Count, snapshot.villages_sum_data.Length) - 1; slot >= 0; slot--)
            switch (Player.villages[slot], snapshot.villages_sum_data[slot])
            {
                case (null, not null):
                    AdoptVillage(slot);
                    break;
                case ({ } lost, null):
                    ShowVacated(slot);
                    news.TellOfConquest(slot, lost.name);
                    break;
                case ({ under_attack_data: not null } village, { under_attack_data: null }):
                    news.TellOfRaid(slot, village.name);
                    break;
            }
    }

    /// <summary>
    /// Binding a card again also lets it ask once more whether its attack is over. Slots with a
    /// placeholder have no card here, and one whose record is still awaited is skipped.
    /// </summary>
    public void AfterSync(SyncData snapshot)
    {
        foreach (var (slot, card) in instantiatedVillageCardVisuals.Index())
            if (Player.villages[slot] is not null)
                card?.Init(slot);
    }

    /// <summary>
    /// Slots without a village are first open ones, then locked ones. With five slots, two villages
    /// and a rank that allows three, one is empty and two are locked; the locked ones read the rank
    /// list at ^2, then ^1.
    /// </summary>
    void BuildSlots()
    {
        var empty = Math.Max(Rules.VillageCountForRank(Player.rank) - Player.totalVillageCount, 0);
        var locked = villageCardsParent.Count - empty - Player.totalVillageCount;
        for (var slot = 0; slot < villageCardsParent.Count; slot++)
        {
            if (Player.villages[slot] is not null)
                ShowVillage(slot).Init(slot);
            else if (empty-- > 0)
                Show(slot, new NextVillageCard().InitAsEmptySlot());
            else
                Show(slot, new NextVillageCard().InitAsNextVillage(Rules.rankRequiredForVillageCounts[^locked--]));
        }
    }

    VillageCardVisuals ShowVillage(int slot)
    {
        var card = new VillageCardVisuals();
        card.onVillageLevelUp.Add(OnVillageLevelUp);
        Show(slot, card);
        return card;
    }

    /// <summary>
    /// Judges the slot by its position: if the rank allows three villages, slot 2 is shown as
    /// empty, while slot 3 is locked and names the rank at index 4.
    /// </summary>
    void ShowVacated(int slot) =>
        Show(
            slot,
            Rules.VillageCountForRank(Player.rank) < slot + 1
                ? new NextVillageCard().InitAsNextVillage(Rules.rankRequiredForVillageCounts[slot + 1])
                : new NextVillageCard().InitAsEmptySlot()
        );

    /// <summary>A snapshot has too little of a village to show it, so its card stays hidden until the record is read.</summary>
    void AdoptVillage(int slot)
    {
        var card = ShowVillage(slot).Hidden();
        BackendManager.GetPlayerData(records =>
        {
            // Another snapshot may have refilled the slot while the request was under way, and
            // this card was destroyed with it.
            if (!card.Exists)
                return;
            // Only this slot's record is taken over. It may be null if the village is gone again,
            // and then a placeholder replaces the card.
            Player.villages[slot] = records.Player.villages[slot];
            card.Node.Active = true;
            if (Player.villages[slot] is null)
                ShowVacated(slot);
            else
                card.Init(slot);
        });
    }

    void Show(int slot, Component card)
    {
        instantiatedVisualGOs[slot]?.Destroy();
        instantiatedVisualGOs[slot] = villageCardsParent[slot].AddChild(card);
        // Null for a placeholder, which is how AfterSync knows to pass it over.
        instantiatedVillageCardVisuals[slot] = card as VillageCardVisuals;
    }

    void OnVillageLevelUp()
    {
        accumulatedCoinsBar.UpdateCoinAmount();
        villagePointsTextField.Follow(Player.villagePoins);
    }
}
