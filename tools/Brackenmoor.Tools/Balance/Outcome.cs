namespace Brackenmoor.Tools.Balance;

/// <summary>How a raid of the scripted player went.</summary>
/// <param name="Target">The place in the list of villages found, which begins with the easiest.</param>
/// <param name="Seconds">On the raid's clock, the closing countdown included.</param>
/// <param name="HealthLeft">The share of the squad's hit points.</param>
/// <param name="Beaten">The share of the defenders that fell.</param>
/// <param name="Damage">By hero.</param>
/// <param name="Survivors">The heroes alive at the end.</param>
/// <param name="Stuck">The first unit that wanted to walk and didn't, if any.</param>
public sealed record Outcome(
    int VillageLevel,
    int Target,
    bool Win,
    int Stars,
    float Seconds,
    float HealthLeft,
    float Beaten,
    Dictionary<string, int> Damage,
    string[] Survivors,
    string? Stuck
)
{
    public bool TimedOut => !Win && Survivors.Length > 0;

    /// <summary>How clear the result was: up to 1 for a win without a scratch, down to -1 for a loss without a kill.</summary>
    public float Margin => Win ? HealthLeft : Beaten - 1;

    /// <summary>Plays the raid that has just begun to its end.</summary>
    /// <param name="target">The place of the village raided in the list of villages found.</param>
    /// <param name="hand">The practised one unless given.</param>
    public static Outcome OfPlaying(TestGame game, int target, RaidHand? hand = null)
    {
        var (raid, watch) = (game.Raid, new StuckWatch(game.Raid));
        var heroes = raid.allPlayers.OfType<PlayerCharacterBase>();
        var fullHealth = heroes.Sum(hero => hero.hp);
        game.PlayRaid(hand: hand, onLook: watch.Look);
        var result = raid.Result ?? throw new TimeoutException("The raid outlasted its clock.");
        return new(
            game.Store.attackData.village.level,
            target,
            result.Win,
            result.Stars,
            raid.now,
            (float)heroes.Sum(hero => hero.hp) / fullHealth,
            (float)raid.totalEnemiesKilled / raid.totalEnemyCount,
            result.Heroes.ToDictionary(entry => entry.Hero.cardID, entry => entry.Damage),
            [.. heroes.Select(hero => hero.cardId)],
            watch.Finding
        );
    }
}
