namespace Brackenmoor.Game.Menu;

/// <summary>The pictures that go with a village's level.</summary>
public static class VillageArt
{
    static int LevelCount => Rules.villageRules.MaxLevel + 1;

    public static Sprite[] Icons() => Art.Variants("menu/villages/village", LevelCount);

    /// <summary>The defender that each level brings: a new kind of troop, then at the next level its chief.</summary>
    public static Sprite[] Troops() =>
        [
            .. Enumerable
                .Range(0, LevelCount)
                .Select(level =>
                    Art.Get(
                        $"troops/{EnemyIds.Kinds[level / 2].ToString().ToLowerInvariant()}/figure.{(level % 2 == 0 ? "plain" : "boss")}"
                    )
                ),
        ];
}
