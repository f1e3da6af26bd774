/*
 * Shows progress towards a target as a bar, or a claim button once the target is met. The owner
 * calls Show with each new value, or Hide to take both away, and has to listen to ClaimButton
 * itself, as nothing here handles the click.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>The bar of a quest or an achievement, which gives way to a claim button at its target.</summary>
public sealed class GoalGauge : Component
{
    public GoalGauge(float width)
    {
        Bar = Kit.Bar(Tone.Blue, new(width, 46)).With(BarText.Fill(left: 10, top: 0, right: 10, bottom: 0));
        ClaimButton = Kit.Button(Tone.Green, new(width, 84), Strings.cur["claim"]);
        Node.Add(Bar, ClaimButton);
    }

    public Slider Bar { get; }
    /// <summary>
    /// Initialisers run before the constructor's body, so the label exists when the bar takes it
    /// in.
    /// </summary>
    public Label BarText { get; } = Kit.Text(size: 28);
    public JuicyButton ClaimButton { get; }

    protected override bool TakesFrames => false;

    /// <summary>The picture of the deed that a quest or an achievement asks for.</summary>
    public static Sprite IconOf(string goalId) =>
        Art.Get(
            goalId switch
            {
                "kill_enemies" => "ui/icons/skull",
                "destroy_structures" => "ui/icons/tower",
                "deal_damage" => "ui/icons/attack",
                "win_raids" => "ui/icons/crown",
                "earn_stars" => "ui/icons/star",
                "conquer_villages" => "ui/icons/flag",
                "loot_coins" => "ui/inline/Coin",
                "upgrade_cards" => "ui/icons/upgrade",
                "open_chests" => "ui/icons/gift",
                "reach_league" => "ui/icons/leagues",
                _ => "ui/icons/quests",
            }
        );

    /// <summary>
    /// The two tests are opposites, so one of the pair is active afterwards: 9 of 10 shows the bar
    /// at 0.9, 10 of 10 shows the button.
    /// </summary>
    public void Show(int value, int target)
    {
        ClaimButton.Node.Active = value >= target;
        Bar.Node.Active = value < target;
        // The cast keeps the fraction that an integer division would drop, and Max prevents a
        // division by zero for a target of 0.
        Bar.Value = (float)value / Math.Max(1, target);
        BarText.Text = $"{value}/{target}";
    }

    public void Hide() => Bar.Node.Active = ClaimButton.Node.Active = false;
}
