namespace Brackenmoor.Tools.Shots;

/// <summary>The pre-battle panel, and a raid in each of the four arenas.</summary>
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
            using var game = TestGame.InRaid(account =>
            {
                account.Rank = rank;
                account.SetSquad("ArcherW0");
                account.SetCard("Archer", 3 * tier + 2);
            });
            Console.WriteLine($"LEVEL {game.Store.attackData.village.level}");
            game.Play(0.5f);
            if (tier == 0)
                album.Take("raid-start");
            game.Play(9);
            album.Take($"raid-{name}");
            game.Raid.cam.SetCameraTargetPos(new(tier % 2 == 0 ? 99 : -99, 99), true);
            game.Frames();
            album.Take($"raid-{name}-top");
        }
    }
}
