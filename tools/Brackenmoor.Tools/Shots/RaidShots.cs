namespace Brackenmoor.Tools.Shots;

/// <summary>The pre-battle panel, a raid in each of the four arenas, and the end button.</summary>
static class RaidShots
{
    static readonly (string Name, int Rank, string[] Squad)[] Arenas =
    [
        ("meadow", 100, ["ArcherW0", "AssassinW0"]),
        ("forest", 700, ["ArcherW1", "AxeManW1", "ThrowingAxeManW1"]),
        ("stone", 1750, ["ShieldManW2", "HammerManW2", "BomberManW2", "ArcherW2"]),
        ("ice", 3250, ["SwordManW3", "AssassinW3", "AxeManW3", "BomberManW3", "ArcherW3"]),
    ];

    public static void Take(Album album)
    {
        foreach (var (tier, (name, rank, squad)) in Arenas.Index())
        {
            using var game = TestGame.InMenu(account =>
            {
                account.Rank = rank;
                account.SetAllCards(level: 2 * tier);
                account.SetSquad(squad);
            });
            game.StartRaid(found =>
                Array.FindIndex(found, village => village.level / EnvironmentGenerator.LevelsPerLook == tier)
            );
            game.Play(0.5f);
            if (tier == 0)
                album.Take("raid-start");
            game.PlayRaid(atMostSeconds: 7);
            album.Take($"raid-{name}");
            if (tier > 0)
                continue;
            game.SlayDefenders();
            game.Play(0.5f);
            album.Take("raid-cleared");
        }
    }
}
