namespace Brackenmoor.Game.Core;

// The squad as the back end stores it, and the size that the rank allows it.
public sealed partial class PlayerData
{
    /// <summary>"Hero,Weapon" for each occupied slot, as of the last raid.</summary>
    public List<string> selected_squad = [];

    static int SquadSize => Rules.generalRules.currentSquadSize;

    /// <summary>The usable part of the stored squad, or else the starting pair.</summary>
    public List<(CharacterCard Hero, WeaponCard Weapon)> GetSelectedSquadInServer()
    {
        List<(CharacterCard, WeaponCard)> squad = [];
        var cards = Store.allCardsDict;
        foreach (var entry in selected_squad)
            if (
                squad.Count < SquadSize
                && entry.Split(',') is [var heroId, var weaponId]
                && cards.GetValueOrDefault(heroId) is CharacterCard { canBeSelected: true } hero
                && cards.GetValueOrDefault(weaponId) is WeaponCard { canBeSelected: true } weapon
            )
                squad.Add((hero, weapon));

        if (squad.Count == 0)
        {
            AddStarter(Constants.startChar1, Constants.startWeap1);
            AddStarter(Constants.startChar2, Constants.startWeap2);
        }
        return squad;

        void AddStarter(string heroId, string weaponId)
        {
            if (cards[heroId] is CharacterCard { canBeSelected: true, FirstAvailableWeapon: { } spare } hero)
                squad.Add((hero, cards[weaponId] is WeaponCard { IsInService: true } weapon ? weapon : spare));
        }
    }

    /// <summary>Trims the squad from its end to the size allowed; one with room takes the hero, if there is one.</summary>
    public void ArrangeSquadMembers(CharacterCard? newCharacter)
    {
        var members = Store.GetSquadMembers();
        var excess = members.Count(member => member is not null) - SquadSize;
        if (excess < 0 && newCharacter is { canBeSelected: true })
            Store.ChangeSquadMember(members.IndexOf(null), newCharacter);

        for (var slot = members.Count - 1; excess > 0; slot--)
        {
            if (members[slot] is null)
                continue;
            Store.ChangeSquadMember(slot, null);
            excess--;
        }
    }
}
