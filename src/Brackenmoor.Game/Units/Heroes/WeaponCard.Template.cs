namespace Brackenmoor.Game.Core;

public abstract partial class WeaponCard
{
    /// <summary>A new battle hero who carries this weapon.</summary>
    public PlayerCharacterBase CreateHero() =>
        CardIds.HeroOf(cardID) switch
        {
            CardIds.Archer => new Archer(WeaponIndex),
            CardIds.BomberMan => new BomberMan(WeaponIndex),
            CardIds.ThrowingAxeMan => new ThrowingAxeMan(WeaponIndex),
            CardIds.Assassin => new Assassin(WeaponIndex),
            CardIds.AxeMan => new AxeMan(WeaponIndex),
            CardIds.HammerMan => new HammerMan(WeaponIndex),
            CardIds.ShieldMan => new ShieldMan(WeaponIndex),
            CardIds.SwordMan => new SwordMan(WeaponIndex),
            _ => throw new InvalidOperationException($"No hero fights with {cardID}."),
        };
}
