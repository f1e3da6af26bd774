namespace Brackenmoor.Tools.Shots;

/// <summary>The pre-battle panel, a raid in each of the four arenas, the end button and its countdown, and arrows crowding an edge.</summary>
static class RaidShots
{
    static readonly (string Name, int Rank, string[] Squad)[] Arenas =
    [
        ("meadow", 100, ["ArcherW0", "AssassinW0"]),
        ("forest", 700, ["ArcherW1", "AxeManW1", "ThrowingAxeManW1"]),
        ("stone", 1750, ["ShieldManW2", "HammerManW2", "BomberManW2", "ArcherW2"]),
        ("ice", 3250, ["SwordManW3", "AssassinW3", "AxeManW3", "BomberManW3", "ArcherW3"]),
    ];

    /// <summary>Seconds after the raid's start at which the pre-battle panel is pictured, as the curtain parts.</summary>
    static readonly float[] PanelMoments = [0.1f, 0.5f, 0.9f, 1.5f];

    public static void Take(Album album)
    {
        TakeArenas(album);
        TakeCrowdedEdges(album);
    }

    static void TakeArenas(Album album)
    {
        foreach (var (tier, (name, rank, squad)) in Arenas.Index())
        {
            using var game = TestGame.InMenu(account =>
            {
                account.Rank = rank;
                account.SetAllCards(level: 2 * tier);
                account.SetSquad(squad);
            });
            // As from the menu, which closes the curtain before the raid.
            Clouds.instance.ShowClouds(() => { });
            game.Play(Clouds.instance.cloudShowDuration);
            game.StartRaid(found =>
                Array.FindIndex(found, village => village.level / EnvironmentGenerator.LevelsPerLook == tier)
            );
            var played = 0f;
            foreach (var (moment, at) in PanelMoments.Index())
            {
                game.Play(at - played);
                played = at;
                if (tier == 0)
                    album.Take($"raid-start-{moment}");
            }
            game.PlayRaid(atMostSeconds: 7);
            album.Take($"raid-{name}");
            if (tier > 0)
                continue;
            game.SlayDefenders();
            game.Play(0.5f);
            album.Take("raid-cleared");
            game.Tap(game.Raid.endAttackButton, thenPlay: 0.2f);
            game.Tap(game.Raid.endAttackButton, thenPlay: 2.5f);
            album.Take("raid-ending");
        }
    }

    /// <summary>The camera at each end of the arena, with most of the village beyond one edge of the screen.</summary>
    static void TakeCrowdedEdges(Album album)
    {
        using var game = TestGame.InMenu(account =>
        {
            account.Rank = 1750;
            account.SetAllCards(level: 4);
            account.SetSquad(["ShieldManW2", "HammerManW2", "BomberManW2", "ArcherW2"]);
        });
        game.StartRaid(found =>
            Array.FindIndex(found, village => village.level / EnvironmentGenerator.LevelsPerLook == 2)
        );
        game.Play(8);
        foreach (var (edge, look) in new[] { ("top", new Vector2(0, -100)), ("bottom", new Vector2(-100, 100)) })
        {
            ServiceLocator.borderedCamera.SetCameraTargetPos(look, moveInstantly: true);
            game.Frames(3);
            album.Take($"raid-arrows-{edge}");
        }
    }
}
