namespace Brackenmoor.Game.Menu;

/// <summary>Enlarges the villages on a canvas that is taller than usual.</summary>
public sealed class VillagesListAutoResizer(IReadOnlyList<Node> villageVisualPlaces) : Component
{
    const float UsualHeight = 1080;

    /// <summary>How much of the canvas's growth the villages follow.</summary>
    const float GrowthShare = 600 / UsualHeight;

    public static float ScaleFor(float canvasHeight) => 1 + MathF.Max(0, canvasHeight / UsualHeight - 1) * GrowthShare;

    protected override void OnStart()
    {
        foreach (var place in villageVisualPlaces)
            place.Scaled(ScaleFor(MainMenuServiceLocator.mainMenuManager.canvas.Height));
    }
}
