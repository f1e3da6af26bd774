/*
 * Keeps the heroes chosen for the squad, one per slot, and announces each single change.
 * RestoreSquad creates the slots and fills them from the stored squad without raising the event;
 * until it runs, any index is out of range.
 */
namespace Brackenmoor.Game.Core;

// The squad's slots. They reach the back end only with the next raid.
public sealed partial class PlayerDataManager
{
    /// <summary>Carries the slot's index.</summary>
    public readonly Signal<int> selectedSquadChangedEvent = new();

    CharacterCard?[] _selectedSquad = [];

    /// <summary>A copy, with null for each empty slot.</summary>
    public List<CharacterCard?> GetSquadMembers() => [.. _selectedSquad];

    public CharacterCard? GetSquadMember(int index) => _selectedSquad[index];

    public CharacterCard? GetSquadMember(string cardID) =>
        GetSquadMemberIndex(cardID) is var slot and >= 0 ? _selectedSquad[slot] : null;

    /// <summary>-1 for a hero in no slot.</summary>
    public int GetSquadMemberIndex(string cardID)
    {
        for (var slot = 0; slot < _selectedSquad.Length; slot++)
            if (_selectedSquad[slot]?.cardID == cardID)
                return slot;
        return -1;
    }

    /// <summary>
    /// The hero is armed before the event, so listeners find the weapon in place. Null empties the
    /// slot.
    /// </summary>
    public void ChangeSquadMember(int index, CharacterCard? newMember)
    {
        if (newMember is { canBeSelected: true, selectedWeapon: null })
            newMember.SelectFirstAvailableWeapon();
        _selectedSquad[index] = newMember;
        selectedSquadChangedEvent.Raise(index);
    }

    void RestoreSquad()
    {
        _selectedSquad = new CharacterCard?[gameRules.generalRules.maxSquadSize];
        foreach (var hero in characters)
            if (hero is { hasAnyAvailableWeapons: true, selectedWeapon: null })
                hero.SelectFirstAvailableWeapon();

        // Usable pairs arrive without gaps: if the second of three stored entries is rejected, the
        // third takes slot 1. The stored weapon replaces any default chosen above.
        foreach (var (slot, (hero, weapon)) in playerData.GetSelectedSquadInServer().Index())
        {
            if (!hero.canBeSelected)
                continue;
            _selectedSquad[slot] = hero;
            hero.selectedWeapon = weapon;
        }
    }
}
