/*
 * Shows the hero above one choice for each unlocked slot, which bears the slot's present hero or
 * an empty card. A pick stores the new hero in that slot and closes the pop-up through
 * ReplaceCards.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>Asks which squad slot a hero takes.</summary>
public sealed class ReplaceSquadMemberPanel() : SquadMemberPopup("squad_choose_slot", "squad_choose_slot_hint")
{
    public HorizontalSorter squadMemberCardsPlace => ChoicesPlace;

    public Node newSquadMemberCardPlace => SinglePlace;

    public ReplaceSquadMemberPanel Init(CharacterCard hero)
    {
        var slots = Enumerable.Range(0, Rules.generalRules.currentSquadSize);
        Show(hero, slots.Select(slot => Choice(slot, hero)));
        return this;
    }

    (CharacterCard?, Action) Choice(int slot, CharacterCard hero) =>
        (Store.GetSquadMember(slot), () => ReplaceCards(slot, hero));
}
