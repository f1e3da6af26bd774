namespace Brackenmoor.Tools.Shots;

/// <summary>The walks through the game that between them pass every screen.</summary>
public static class Tours
{
    // csharpier-ignore
    public static OrderedDictionary<string, Action<Album>> All { get; } =
        new()
        {
            ["alerts"] = AlertShots.Take,
            ["heroes-melee"] = MeleeHeroShots.Take,
            ["heroes-ranged"] = RangedHeroShots.Take,
            ["cards"] = CardShots.Take,
            ["shop"] = ShopShots.Take,
            ["offers"] = ShopShots.TakeOffers,
            ["settings"] = ShopShots.TakeSettings,
            ["online"] = OnlineShots.Take,
            ["squad"] = SquadShots.Take,
            ["rewards"] = RewardShots.Take,
            ["menu-tour"] = MenuTourShots.Take,
            ["villages"] = VillageShots.Take,
            ["clock"] = ClockShots.Take,
            ["leaderboards"] = LeaderboardShots.Take,
            ["history"] = HistoryShots.Take,
            ["attack"] = AttackShots.Take,
            ["raids"] = RaidShots.Take,
            ["busy-raid"] = BusyRaidShots.Take,
            ["results"] = ResultShots.Take,
            ["tutorial-battle"] = TutorialBattleShots.Take,
            ["troops"] = TroopShots.Take,
            ["structures"] = StructureShots.Take,
            ["workbench"] = WorkbenchShots.Take,
        };
}
