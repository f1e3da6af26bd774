namespace Brackenmoor.Game.Battle;

// How one arena gives way to the next.
public abstract partial class EnvironmentBuilderBase
{
    const float SwapSeconds = 1;

    readonly CloudShadows cloudsRenderer = new();

    /// <summary>The pieces of the border that pop in and out.</summary>
    protected List<Node> instantiatedWalls { get; } = [];

    public void HideFloor() => Floor.Node.Active = cloudsRenderer.Node.Active = false;

    public void FadeOutFloor() =>
        Tween
            .Value(this, 1, 0, SwapSeconds, SetFloorAlpha)
            .OnComplete(() =>
            {
                Floor.Node.Destroy();
                cloudsRenderer.Node.Destroy();
            });

    public void FadeInFloor()
    {
        SetFloorAlpha(0);
        Tween.Value(this, 0, 1, SwapSeconds, SetFloorAlpha);
    }

    public void PopInWalls()
    {
        SetWallHeight(0);
        Tween.Value(this, 0, 1, SwapSeconds, SetWallHeight).Ease(Ease.OutBack).Delay(SwapSeconds);
    }

    /// <summary>Ends with the whole arena destroyed.</summary>
    public void PopOutWalls() =>
        Tween.Value(this, 1, 0, SwapSeconds, SetWallHeight).Ease(Ease.InBack).OnComplete(Node.Destroy);

    void SetFloorAlpha(float alpha) => Floor.Node.Opacity = cloudsRenderer.Node.Opacity = alpha;

    void SetWallHeight(float share)
    {
        foreach (var piece in instantiatedWalls)
            piece.Scale = piece.Scale with { Y = share };
    }
}
