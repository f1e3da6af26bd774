namespace Brackenmoor.Game.Units;

/// <summary>An after-image of the Assassin's leap, which drifts on a little and fades.</summary>
public sealed class AssassinJumpShadow : Component
{
    const float moveAmount = 0.15f;
    const float fadeDur = 0.25f;

    /// <summary>Degrees by which it leans into the leap.</summary>
    const float Lean = 22;

    static readonly Color c = new(1, 1, 1, 0);

    readonly SpriteView picture;

    /// <param name="lift">World units between the ground and his feet.</param>
    public AssassinJumpShadow(Sprite figure, float lift) =>
        picture = Node.AddChild(new SpriteView(figure) { Color = AssassinClips.Violet, Order = -1 }.At(0, lift));

    protected override bool TakesFrames => false;

    public AssassinJumpShadow Init(Vector2 dir)
    {
        picture.TweenColor(c, fadeDur).Ease(Ease.OutQuad).OnComplete(Node.Destroy);
        picture.FlipX = dir.X < 0;
        picture.Node.Rotation = picture.FlipX ? Lean : -Lean;
        Node.Depth = Node.Position.Y;
        this.TweenPosition(Node.Position + dir.Normalized() * moveAmount, fadeDur);
        return this;
    }
}
