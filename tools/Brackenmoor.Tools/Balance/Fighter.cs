namespace Brackenmoor.Tools.Balance;

/// <summary>A member of a squad: a weapon, which also stands for its hero, and the levels of the two cards.</summary>
public sealed record Fighter(string Weapon, int HeroLevel = 0, int WeaponLevel = 0)
{
    public string Hero => CardIds.HeroOf(Weapon);
}
