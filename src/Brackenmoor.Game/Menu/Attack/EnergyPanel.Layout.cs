/*
 * Lays out the energy bar with its icon, its amount and two countdowns that start hidden. The
 * constructor only builds and keeps the two buttons whose visibility the panel controls. Init then
 * fills in the values and calls AddDividers, which cuts the bar into one cell for each point of
 * energy.
 */
namespace Brackenmoor.Game.Menu;

public sealed partial class EnergyPanel
{
    const float DividerWidth = 3;

    readonly JuicyButton attackButton;
    readonly JuicyButton energyAdButton;
    readonly Sprite verticalLineSprite = Art.Get("ui/kit/tick");

    public EnergyPanel(JuicyButton attackButton, JuicyButton energyAdButton)
    {
        (this.attackButton, this.energyAdButton) = (attackButton, energyAdButton);
        icon.ColorMode = barFill.ColorMode = ColorMode.Card;
        // Flash starts its tweens from this same tint, so the resting colour has to match it.
        icon.Color = barFill.Color = NormalTint;
        nextEnergyTextPanel = Kit.Counter(Kit.Symbol("Time", 46), nextEnergyTextField, width: 170).Sized(170, 42);
        nextAdTextPanel = Kit.Counter(Kit.Icon("ad", 52), nextAdTextField, width: 170).Sized(170, 42);
        Node.At(710, -356)
            .Add(
                nextEnergyTextPanel.At(134, 56).Hidden(),
                nextAdTextPanel.At(-66, 56).Hidden(),
                bar.At(22, 0).With(verticalLinesRoot.Fill(margin: 4), energyAmountText.Fill()),
                icon.At(-184, 4)
            );
    }

    public Image icon { get; } = Kit.Icon("energy", 84);
    public Slider bar { get; } = Kit.Bar(Tone.Blue, new(396, 54));
    public Image barFill => bar.Fill;
    public Node verticalLinesRoot { get; } = new();
    public Label energyAmountText { get; } = Kit.Text(size: 36);

    public Node nextEnergyTextPanel { get; }
    public Label nextEnergyTextField { get; } = Kit.Text(size: 26);
    public Node nextAdTextPanel { get; }
    public Label nextAdTextField { get; } = Kit.Text(size: 26);

    /// <summary>
    /// Adds lines without clearing the old ones, so it should run once per panel, as it does from
    /// Init.
    /// </summary>
    void AddDividers()
    {
        // The bar's ends need no line: a maximum of 5 gives lines at 0.2, 0.4, 0.6 and 0.8, and a
        // maximum of 1 gives none.
        for (var i = 1; i < maxEnergy; i++)
        {
            var line = Kit.Decoration(verticalLineSprite);
            (line.Color, line.Stretches, line.Node.Name) = (Color.Black, true, "verticalLine");
            // Without the cast, integer division would put each line at 0.
            var x = (float)i / maxEnergy;
            (line.Node.AnchorMin, line.Node.AnchorMax) = (new(x, 0), new(x, 1));
            // The anchors already span the full height at one x, so only a width is added.
            line.Node.SizeDelta = new(DividerWidth, 0);
            verticalLinesRoot.Add(line);
        }
    }
}
