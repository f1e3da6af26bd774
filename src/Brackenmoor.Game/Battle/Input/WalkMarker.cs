namespace Brackenmoor.Game.Battle;

/// <summary>The ring that shows for a moment where the squad was sent.</summary>
sealed class WalkMarker : SpriteView
{
    public WalkMarker()
        : base(Art.Get("battle/markers/walk")) => Layer = Layers.Ground;

    protected override void OnCreate()
    {
        this.TweenScale(from: 0.3f, to: 1.2f, seconds: 0.3f).Ease(Ease.OutBack).RealTime();
        this.TweenAlpha(to: 0, seconds: 0.3f).Delay(0.35f).RealTime().OnComplete(Node.Destroy);
    }
}
