namespace Brackenmoor.Game.Core;

// What falls for the heroes to pick up.
public sealed partial class PrefabManager
{
    public Func<CoinDrop> coinDropPrefab { get; } = () => new();

    public Func<CoinDropCenter> coinCenterPrefab { get; } = () => new();

    /// <summary>By rarity.</summary>
    public IReadOnlyList<Func<CardDrop>> cardDropPrefab { get; } =
    [() => new(0), () => new(1), () => new(2), () => new(3)];
}
