namespace Brackenmoor.Game.Menu;

public sealed partial class AttackButton
{
    static readonly Vector2 ButtonSize = new(380, 136);

    public AttackButton()
    {
        attackButton = Kit.ButtonWith(
            Tone.Gold,
            ButtonSize,
            Kit.Icon("attack", 92).At(Anchor.Left, 68, 0),
            attackText.Fill(left: 120, top: 0, right: 26, bottom: 0)
        );
        adButton = Kit.ButtonWith(
            Tone.Green,
            ButtonSize,
            Kit.Icon("energy", 92).At(Anchor.Left, 68, 0),
            Kit.Text(Strings.cur["energy_ad_button"], 48).Fill(left: 120, top: 0, right: 26, bottom: 0)
        );
        selectAVillageToAttackPanel = new(attackButton, adButton);
        Node.Add(attackButton, adButton.Hidden());
    }

    public Label attackText { get; } = Kit.Text(size: 64);
    public JuicyButton attackButton { get; }

    /// <summary>Takes the attack button's place while an ad can refill the energy.</summary>
    public JuicyButton adButton { get; }

    /// <summary>It must not slide with the tabs, so the menu gives it its place.</summary>
    public SelectAVillageToAttackPanel selectAVillageToAttackPanel { get; }
}
