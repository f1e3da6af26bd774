/*
 * Steps the game clock through a fixed table of speeds, one entry for each tap. OnStart picks the
 * sprite by the player's rank, binds the tap and applies the first entry; OnTap then checks the
 * battle and the rank, moves the index on and calls SetSpeed again.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>Switches between the game's speeds, once the player's rank allows it.</summary>
public sealed class DoubleSpeedButton : Component
{
    static readonly (float Scale, string Text)[] Speeds = [(1, "SPEED\n1x"), (1.5f, "SPEED\n1.5x"), (2, "SPEED\n2x")];

    public readonly Label textField = Kit.Text(size: 34);

    readonly Sprite enabledSprite = Kit.Toned("button", Tone.Blue);
    readonly Sprite disabledSprite = Kit.Toned("button", Tone.Grey);
    readonly IGamePlayManager battle;
    readonly JuicyButton button;
    int speedSettingIndex;

    public DoubleSpeedButton(IGamePlayManager battle)
    {
        this.battle = battle;
        button = Node.AddChild(Kit.Button(Tone.Blue, new(164, 120), textField));
        Node.Size = button.Node.Size;
    }

    public static int unlocks_at => Rules.generalRules.rankRequiredForDoubleSpeedButton;

    public static bool unlocked => Player.Rank >= unlocks_at;

    /// <summary>
    /// Clock and label come from the same entry, so the text can't disagree with the speed.
    /// </summary>
    public void SetSpeed() => (GameClock.Scale, textField.Text) = Speeds[speedSettingIndex];

    protected override void OnStart()
    {
        button.image?.Sprite = unlocked ? enabledSprite : disabledSprite;
        button.onClick.SetListener(OnTap);
        SetSpeed();
    }

    void OnTap()
    {
        if (battle.gameOver)
            return;
        // A locked button still takes taps, so that it can tell the player which rank is needed.
        if (!unlocked)
        {
            ServiceLocator.generalUIManager.PopMessage(Strings.Format("double_speed_button_unlocks_at", unlocks_at));
            return;
        }
        // Wraps at the table's end: 0, 1, 2, then 0, so 2x is followed by 1x.
        speedSettingIndex = (speedSettingIndex + 1) % Speeds.Length;
        SetSpeed();
    }
}
