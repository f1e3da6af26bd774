/*
 * Pairs each squad member's two card ids with the levels those cards have at the moment of the
 * call.
 */
namespace Brackenmoor.Backend.Cards;

/// <summary>A squad member with its levels, as histories and profiles show it.</summary>
sealed record SquadEntry(
    [property: JsonPropertyName("characterID")] string Hero,
    [property: JsonPropertyName("weaponID")] string Weapon,
    [property: JsonPropertyName("character_level")] int HeroLevel,
    [property: JsonPropertyName("weaponLevel")] int WeaponLevel
)
{
    /// <summary>
    /// Levels are copied as numbers, so later upgrades leave an entry unchanged.
    /// </summary>
    public static SquadEntry[] AllOf(Account account) =>
        [
            .. account.Squad.Select(member => new SquadEntry(
                member.Hero,
                member.Weapon,
                account.OwnedCards[member.Hero].Level,
                account.OwnedCards[member.Weapon].Level
            )),
        ];
}
