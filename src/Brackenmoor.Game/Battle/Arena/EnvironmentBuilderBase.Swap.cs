namespace Brackenmoor.Game.Battle;

// How one arena gives way to the next.
public abstract partial class EnvironmentBuilderBase
{
    const float SwapSeconds = 1;

    /// <summary>What the floor of an arena without clouds fades from, and to.</summary>
    const float CloudlessFloorAlpha = 0.5f;

    /// <summary>The pieces of the border that pop in and out.</summary>
    protected List<Node> instantiatedWalls { get; } = [];

    float ShownFloorAlpha => cloudsRenderer is null ? CloudlessFloorAlpha : 1;

    public void HideFloor()
    {
        floorRenderer.Node.Active = false;
        cloudsRenderer?.Node.Active = false;
    }

    public void FadeOutFloor() =>
        Tween
            .Value(this, ShownFloorAlpha, 0, SwapSeconds, SetFloorAlpha)
            .OnComplete(() =>
            {
                floorRenderer.Node.Destroy();
                cloudsRenderer?.Node.Destroy();
            });

    public void FadeInFloor()
    {
        SetFloorAlpha(0);
        Tween.Value(this, 0, ShownFloorAlpha, SwapSeconds, SetFloorAlpha);
    }

    public void PopInWalls()
    {
        SetWallHeight(0);
        Tween.Value(this, 0, 1, SwapSeconds, SetWallHeight).Ease(Ease.OutBack).Delay(SwapSeconds);
    }

    /// <summary>Ends with the whole arena destroyed.</summary>
    public void PopOutWalls() =>
        Tween.Value(this, 1, 0, SwapSeconds, SetWallHeight).Ease(Ease.InBack).OnComplete(Node.Destroy);

    void SetFloorAlpha(float alpha)
    {
        floorRenderer.Node.Opacity = alpha;
        cloudsRenderer?.Node.Opacity = alpha;
    }

    void SetWallHeight(float share)
    {
        foreach (var piece in instantiatedWalls)
            piece.Scale = piece.Scale with { Y = share };
    }
}
