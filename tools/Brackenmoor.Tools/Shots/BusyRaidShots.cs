namespace Brackenmoor.Tools.Shots;

/// <summary>
/// The ice raid with the whole squad: the first moment at which three heroes or more bunch up among troops, and then a
/// hero who stands behind a tree.
/// </summary>
static class BusyRaidShots
{
    const float LongestSearch = 20;

    public static void Take(Album album)
    {
        using var game = TestGame.InBusyRaid();
        var hand = RaidHand.Practised with { LookSeconds = TestGame.FrameSeconds };
        for (var played = 0f; played < LongestSearch && !IsBunched(game.Raid.allPlayers); played += hand.LookSeconds)
            game.PlayRaid(atMostSeconds: hand.LookSeconds, hand);
        album.Take("raid-bunched-heroes");

        var hero = game.Raid.allPlayers.OfType<PlayerCharacterBase>().Last();
        var tree = game.FindAll<SeeThrough>()
            .Where(stand => stand.Node.Get<Building>() is null)
            .MinBy(stand => Vector2.Distance(stand.Node.Position, hero.Node.Position))!;
        hero.TargetPos(tree.Node.Position + new Vector2(0.2f, 0.7f));
        hero.rb.Teleport(tree.Node.Position + new Vector2(0.2f, 0.7f));
        ServiceLocator.borderedCamera.SetCameraTargetPos(tree.Node.Position, moveInstantly: true);
        game.Play(0.5f);
        album.Take("raid-hero-behind-tree");
    }

    /// <summary>Three heroes or more whose bars overlap one hero's.</summary>
    static bool IsBunched(List<IPlayerCharacter> squad)
    {
        var bars = squad
            .OfType<PlayerCharacterBase>()
            .Where(hero => hero.healthBarComponent.Node.IsLive)
            .Select(hero => hero.Node.Position)
            .ToList();
        return bars.Exists(bar =>
            bars.Count(other => Vector2.Distance(bar, other) < HealthBarWithShield.barWidth) >= 3
        );
    }
}
