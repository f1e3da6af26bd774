/*
 * Shows either a gain in numbers or a new troop's picture, in one panel under a ribbon title. The
 * Init methods choose between the two and return the item for chaining; the level-up panel makes a
 * fresh, hidden item for each call and reveals it when its turn comes.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>One thing that a village's new level brings.</summary>
public sealed class VillageLevelUpPanel_IncomeItem : Component
{
    public VillageLevelUpPanel_IncomeItem() =>
        Node.Add(
            Kit.Panel(
                new(820, 240),
                textField.Fill(left: 30, top: 50, right: 30, bottom: 30),
                troopIconPanel.At(0, -12).With(troopIconRenderer.Sized(200, 160)),
                Kit.Ribbon(titleField, 640, Tone.Green)
            )
        );

    public Label titleField { get; } = Kit.Text(size: 42);
    public Label textField { get; } = Kit.Ink(size: 48);
    public Node troopIconPanel { get; } = new();
    public Image troopIconRenderer { get; } = new();

    public VillageLevelUpPanel_IncomeItem InitAsIncome(int oldValue, int newValue) =>
        ShowGain("village_lvup_income_inc_title", "village_lvup_income_inc_text", oldValue, newValue);

    public VillageLevelUpPanel_IncomeItem InitAsCapacity(int oldValue, int newValue) =>
        ShowGain("village_lvup_capacity_inc_title", "village_lvup_capacity_inc_text", oldValue, newValue);

    /// <summary>
    /// The picture takes the place of the text, so the text's node is switched off.
    /// </summary>
    public VillageLevelUpPanel_IncomeItem InitAsTroop(Sprite troop)
    {
        titleField.Text = Strings.cur["village_lvup_newtroop_title"];
        troopIconRenderer.Sprite = troop;
        troopIconPanel.Active = true;
        textField.Node.Active = false;
        return this;
    }

    /// <summary>
    /// The text gets the old value, the gain and the new value, in that order: 100 rising to 130
    /// passes 100, 30 and 130.
    /// </summary>
    VillageLevelUpPanel_IncomeItem ShowGain(string titleKey, string textKey, int oldValue, int newValue)
    {
        titleField.Text = Strings.cur[titleKey];
        textField.Text = Strings.Format(textKey, oldValue, newValue - oldValue, newValue);
        troopIconPanel.Active = false;
        return this;
    }
}
