/*
 * A tap with energy left locks the buttons, closes the curtain, books the spent point and asks the
 * back end for villages. The reply goes into the store, and the selection panel opens on it. A tap
 * without energy offers the shop instead. Init has to run first, since it connects the tap and
 * supplies the energy panel to redraw.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>Starts a raid: it spends a point of energy, closes the curtain and asks the back end for targets.</summary>
public sealed partial class AttackButton : Component
{
    EnergyPanel? energyPanel;
    bool? offersConquest;

    public AttackButton Init(EnergyPanel panel)
    {
        energyPanel = panel;
        attackButton.onClick.SetListener(OnClick);
        attackButton.interactable = adButton.interactable = true;
        return this;
    }

    public void OnClick()
    {
        var now = GameClock.Now;
        var energy = Player.energy.GetCurrentEnergy(now);
        if (energy <= 0)
        {
            OfferShop();
            return;
        }

        // They stay locked during the search and the choice; the selection panel's BackOut unlocks
        // them.
        attackButton.interactable = adButton.interactable = false;
        ServiceLocator.generalUIManager.PopMessage(Strings.cur["AttackStarting"]);
        Clouds.instance.ShowClouds(() => { });
        // Has to come before the assignment below: it adds the regained points to the old
        // lastEnergy, and would otherwise count them again on top of energy - 1.
        UpdateEnergyData();
        Player.energy.lastEnergy = energy - 1;
        energyPanel?.RefreshEnergyVisual();
        EnergyNotification.Schedule(energy - 1);
        BackendManager.FindVillagesToAttack(now, OnVillagesFound);
    }

    /// <summary>Writes the energy that has come back into the record, and keeps the progress towards the next point.</summary>
    public void UpdateEnergyData()
    {
        var (energy, rules, now) = (Player.energy, Rules.generalRules, GameClock.Now);
        // At full energy the clock restarts at now, so that time spent full earns nothing towards
        // the next point.
        var room = rules.maxEnergy - energy.lastEnergy;
        if (room <= 0)
        {
            energy.lastEnergyTime = now;
            return;
        }
        var regained = (int)MathF.Floor((float)((now - energy.lastEnergyTime) / rules.energyRefreshTime));
        // The old time stays, so a part of a period is not lost.
        if (regained < 1)
            return;
        energy.lastEnergy += Math.Min(regained, room);
        // With a 10 minute period, 25 minutes regain 2 points and move the time on by 20, which
        // leaves 5 minutes of progress. Once the energy is full the time becomes now, as it does
        // if rounding to float puts the last point ahead of the clock.
        var lastPointTime = energy.lastEnergyTime + regained * rules.energyRefreshTime;
        energy.lastEnergyTime = regained < room && lastPointTime < now ? lastPointTime : now;
    }

    protected override void OnFrame()
    {
        var canConquer = Player.canOwnNewVillage;
        // offersConquest starts as null, so the first frame writes the text; later frames do so
        // only on a change.
        if (offersConquest != canConquer)
            attackText.Text = Strings.cur[canConquer ? "Conquer" : "Raid"];
        offersConquest = canConquer;
    }

    static void OfferShop()
    {
        var menu = MainMenuServiceLocator.mainMenuManager;
        ServiceLocator.generalUIManager.PopYesNoAlert(
            Strings.cur["no_energy_left_title"],
            Strings.cur["no_energy_left_text"],
            Strings.cur["visit_shop"],
            () => menu.NavigateTo(MainMenuManagerV2.ShopPanelAnchor.energy)
        );
    }

    void OnVillagesFound(FoundVillageData[] villages, SyncData? snapshot)
    {
        // OpenPanel builds its list from the store, so the villages must be there first.
        Store.foundVillagesData = villages;
        if (!Player.conquered_first_village && Player.canOwnNewVillage)
            ServiceLocator.generalUIManager.PopOkAlert(
                "",
                Strings.cur["first_conquer_alert_text"],
                Strings.cur["first_conquer_alert_button"]
            );
        Store.SyncData(snapshot);
        selectAVillageToAttackPanel.OpenPanel();
    }
}
