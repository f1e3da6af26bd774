namespace Brackenmoor.Tools.Shots;

/// <summary>The pre-battle panel, a raid in each of the four arenas, and the end button.</summary>
static class RaidShots
{
    static readonly (string Name, int Rank)[] Arenas =
    [
        ("meadow", 100),
        ("forest", 700),
        ("stone", 1750),
        ("ice", 3250),
    ];

    public static void Take(Album album)
    {
        foreach (var (tier, (name, rank)) in Arenas.Index())
        {
            using var game = TestGame.InMenu(account =>
            {
                account.Rank = rank;
                account.SetSquad("ArcherW0");
                account.SetCard("Archer", 3 * tier + 3);
                account.SetCard("ArcherW0", 3 * tier + 3);
            });
            game.StartRaid(found => Array.FindIndex(found, village => village.level / 3 == tier));
            game.Play(0.5f);
            if (tier == 0)
                album.Take("raid-start");
            game.PlayRaid(atMostSeconds: 8);
            album.Take($"raid-{name}");
            if (tier > 0)
                continue;
            game.SlayDefenders();
            game.Play(0.5f);
            album.Take("raid-cleared");
        }
    }
}
