namespace Brackenmoor.Game.Online;

/// <summary>Fills the screen with running figures, to compare how many each way of animating them can carry.</summary>
public sealed class AddCharacterTest : Component
{
    /// <summary>Canvas units that are left free along the left and bottom edges.</summary>
    const float Margin = 5;

    static readonly int myEnumMemberCount = Enum.GetValues<Mode>().Length;

    public readonly Label AddCharacterText = Kit.Text(CountLabel(0));
    public readonly Label ModeText = Kit.Text();
    public readonly List<Node> characters = [];

    public enum Mode
    {
        Animator = 0,
        Animation = 1,
        Tween = 2,
        TweenV2 = 3,
        TweenV3 = 4,
    }

    public required Camera mainCam { get; init; }

    /// <summary>Makes the figure of a mode.</summary>
    public required Func<Mode, Node> Templates { get; init; }

    public Mode currentMode { get; private set; }

    protected override bool TakesFrames => false;

    public void ChangeMode()
    {
        currentMode = (Mode)(((int)currentMode + 1) % myEnumMemberCount);
        ModeText.Text = $"Mode({currentMode})";
    }

    public void AddCharacter(int count)
    {
        var (min, max) = (mainCam.CanvasToWorld(Canvas.Rect.Min + new Vector2(Margin)), mainCam.View.Max);
        for (var i = 0; i < count; i++)
            characters.Add(Stage.Spawn(Templates(currentMode).At(Dice.Range(min.X, max.X), Dice.Range(min.Y, max.Y))));
        AddCharacterText.Text = CountLabel(characters.Count);
    }

    public void ClearAll()
    {
        foreach (var character in characters)
            character.Destroy();
        characters.Clear();
        AddCharacterText.Text = CountLabel(0);
    }

    protected override void OnCreate()
    {
        ChangeMode();
        Log.Info($"{myEnumMemberCount}");
    }

    static string CountLabel(int count) => $"Add Character({count})";
}
