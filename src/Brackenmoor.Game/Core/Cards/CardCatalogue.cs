/*
 * Builds the full set of cards, one object for each: eight heroes first, then four weapons for
 * each hero, W0 to W3, in the same hero order, which makes 40. A new card class must be listed
 * here to be part of it.
 */
namespace Brackenmoor.Game.Core;

/// <summary>Every card of the game.</summary>
static class CardCatalogue
{
    /// <summary>
    /// Each call makes new objects. Cards carry state such as isNew, and isUpgrading compares the
    /// card itself and not its cardID, so the list should be created once and shared: a card from a
    /// second list would not count as the one being upgraded.
    /// </summary>
    public static List<Card> Create() =>
        [
            new CharacterCard_Archer(),
            new CharacterCard_Assassin(),
            new CharacterCard_AxeMan(),
            new CharacterCard_BomberMan(),
            new CharacterCard_HammerMan(),
            new CharacterCard_ShieldMan(),
            new CharacterCard_SwordMan(),
            new CharacterCard_ThrowingAxeMan(),
            new WeaponCard_ArcherW0(),
            new WeaponCard_ArcherW1(),
            new WeaponCard_ArcherW2(),
            new WeaponCard_ArcherW3(),
            new WeaponCard_AssassinW0(),
            new WeaponCard_AssassinW1(),
            new WeaponCard_AssassinW2(),
            new WeaponCard_AssassinW3(),
            new WeaponCard_AxeManW0(),
            new WeaponCard_AxeManW1(),
            new WeaponCard_AxeManW2(),
            new WeaponCard_AxeManW3(),
            new WeaponCard_BomberManW0(),
            new WeaponCard_BomberManW1(),
            new WeaponCard_BomberManW2(),
            new WeaponCard_BomberManW3(),
            new WeaponCard_HammerManW0(),
            new WeaponCard_HammerManW1(),
            new WeaponCard_HammerManW2(),
            new WeaponCard_HammerManW3(),
            new WeaponCard_ShieldManW0(),
            new WeaponCard_ShieldManW1(),
            new WeaponCard_ShieldManW2(),
            new WeaponCard_ShieldManW3(),
            new WeaponCard_SwordManW0(),
            new WeaponCard_SwordManW1(),
            new WeaponCard_SwordManW2(),
            new WeaponCard_SwordManW3(),
            new WeaponCard_ThrowingAxeManW0(),
            new WeaponCard_ThrowingAxeManW1(),
            new WeaponCard_ThrowingAxeManW2(),
            new WeaponCard_ThrowingAxeManW3(),
        ];
}
