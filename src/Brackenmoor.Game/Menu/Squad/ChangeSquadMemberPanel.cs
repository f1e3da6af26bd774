/*
 * Lists the heroes that can be selected, paired with an action that calls ReplaceCards for the
 * given slot and that hero. Without candidates it shows a message instead of the choice. The
 * current hero may be null, as when an empty slot asks.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>Asks which hero takes a squad slot.</summary>
public sealed class ChangeSquadMemberPanel() : SquadMemberPopup("squad_choose_hero", "squad_choose_hero_hint")
{
    public HorizontalSorter selectableTroopCardsPlace => ChoicesPlace;

    public Node squadMemberToChangeCardPlace => SinglePlace;

    public ChangeSquadMemberPanel Init(CharacterCard? current, int slot)
    {
        var candidates = Store.characters.FindAll(hero => hero.canBeSelected);
        if (candidates.Count == 0)
            ServiceLocator.generalUIManager.PopMessage(Strings.cur["you_have_no_other_selectable_hero"]);
        else
            Show(current, candidates.Select(hero => Choice(slot, hero)));
        return this;
    }

    (CharacterCard?, Action) Choice(int slot, CharacterCard hero) => (hero, () => ReplaceCards(slot, hero));
}
