/*
 * Checks small helpers that game code calls on targets, bodies, signals, nodes, arrays,
 * rectangles, ellipses and tweens. The tests stand alone and share only a stage, created afresh
 * for each of them and disposed afterwards. Stage.Spawn is static and relies on that stage, so it
 * must exist before a body or sprite is spawned.
 */
namespace Brackenmoor.Game.Tests.Core.Services;

public sealed class HelperTests : IDisposable
{
    readonly Stage stage = new(new());

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheClosestTargetIsTheFirstOfEqualsThatIsNotExcluded()
    {
        Target far = new(9, 0),
            left = new(-2, 0),
            right = new(2, 0);
        // Left and right are equally far from zero, so left wins by coming first. The null entry
        // is passed over.
        List<Target?> targets = [null, far, left, right];

        Assert.Same(left, Vector2.Zero.FindClosestAimTarget(targets));
        // Measured from far at x = 9, right is 7 away and left 11. Far has to be excluded or it
        // would find itself.
        Assert.Same(right, far.FindClosestAimTarget(targets, [far]));
        Assert.Null(far.FindClosestAimTarget(targets, [far, left, right]));
    }

    /// <summary>
    /// The push fades linearly to zero at the radius of 4: at distance 1 it is 100 * (1 - 1 / 4) =
    /// 75. A scale of 2 doubles the distance, which leaves 50. A body at the very centre has no
    /// direction to go and stays still.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 75)]
    [InlineData(-1, 2, -50)]
    [InlineData(5, 1, 0)]
    [InlineData(0, 1, 0)]
    public void ABlastPushesLessTheFartherAwayABodyIs(float x, float scale, float speed)
    {
        var body = Stage.Spawn(new Body().At(x, 3));

        body.AddExplosionForce(100, new(0, 3), expRadius: 4, new(scale, 1));

        Assert.Equal(new(speed, 0), body.Velocity);
    }

    [Fact]
    public void SetListenerReplacesAndAddListenerOnceRunsOnce()
    {
        var calls = "";
        var signal = new Signal();
        signal.SetListener(() => calls += "a");
        signal.SetListener(() => calls += "b");
        signal.AddListenerOnce(() => calls += "c");

        signal.Raise();
        signal.Raise();

        // The first raise runs b and c, the second only b; a was replaced before it could run.
        Assert.Equal("bcb", calls);
    }

    [Fact]
    public void ChildrenCountByTheirOwnFlag()
    {
        var label = new Label();
        // The parent is hidden as well, which shows that only a child's own flag matters.
        var parent = new Node(label, new Node().Hidden(), new Node().OutsideLayout()).Hidden();

        Assert.Equal((2, 1), (parent.activeChildCount(false), parent.activeChildCount(true)));
        // The child outside the layout is active but has no label, so it yields a null entry
        // instead of being skipped.
        Assert.Equal([label, null], parent.GetActiveChildren<Label>(false));
    }

    /// <summary>
    /// The number is the length of the part that rotates by one place, not the distance; d stays
    /// where it is.
    /// </summary>
    [Fact]
    public void ShiftsRotateOnlyTheFirstElements()
    {
        Assert.Equal("bcad", new string("abcd".ToCharArray().shiftLeft(3)));
        Assert.Equal("cabd", new string("abcd".ToCharArray().shiftRight(3)));
    }

    /// <summary>
    /// A view that fits is pushed back inside: x = 18 becomes 20 - 10 = 10. One that is too wide is
    /// centred, (20 - 30) / 2 = -5, but one that is too high is set against the upper bound, 10 -
    /// 14 = -4.
    /// </summary>
    [Theory]
    [InlineData(18, 1, 10, 4, 10, 1)]
    [InlineData(-3, -3, 10, 4, 0, 0)]
    [InlineData(7, 2, 30, 14, -5, -4)]
    public void AViewIsKeptInsideTheArena(float x, float y, float width, float height, float keptX, float keptY) =>
        Assert.Equal(
            new(keptX, keptY, width, height),
            new Rect(x, y, width, height).PutThisRectInARect(new(0, 0, 20, 10))
        );

    /// <summary>
    /// The square from 19 to 22 needs a shift of 2. One larger than the view cannot be covered, so
    /// the far edges are aligned: 29 - 20 = 9 and 29 - 10 = 19.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3, 0, 0)]
    [InlineData(19, -2, 3, 2, -2)]
    [InlineData(-1, -1, 30, 9, 19)]
    public void AViewMovesAsLittleAsPossibleToCoverASquare(float x, float y, float side, float viewX, float viewY) =>
        Assert.Equal(new(viewX, viewY, 20, 10), new Rect(0, 0, 20, 10).PutARectInThisRect(new(x, y, side, side)));

    [Fact]
    public void EllipsesAreGivenByTheirRadii()
    {
        Assert.True(new Vector2(3, 1).IsPointInEllipse(Vector2.One, new(2, 1)));
        Assert.False(new Vector2(3, 1.1f).IsPointInEllipse(Vector2.One, new(2, 1)));

        // The 90 degrees turn the radius of 2 upright. Four steps give five points, because the
        // first is repeated to close the outline.
        var outline = ShapeExtensions.CreateEllipse(2, 1, h: 10, k: 0, theta: 90, resolution: 4);
        Assert.Equal(
            [new(10, 2, 0), new(9, 0, 0), new(10, -2, 0), new(11, 0, 0), new(10, 2, 0)],
            outline.Select(Vector3.Round)
        );
    }

    [Fact]
    public void BlendableTintsAddUpAndEndWithTheSpritesTweens()
    {
        var sprite = Stage.Spawn(new SpriteRendererExtended(new()) { colorAdditive = Color.Clear });
        sprite.TweenBlendableAdditiveColor(new(1, 0, 0, 0.5f), 1);
        sprite.TweenBlendableAdditiveColor(new(0, 0, 1, 0.25f), 1);
        sprite.TweenColor(Color.Black, 1);

        // Completing the tweens jumps them to their ends. The two additive ones sum up in the
        // renderer's tint, while TweenColor sets the sprite's own color.
        Tween.Kill(sprite, complete: true);

        Assert.Equal((new Color(1, 0, 1, 0.75f), Color.Black), (sprite.spriteRenderer.Tint, sprite.color));
    }

    /// <summary>
    /// The other position is zero for all targets, so measuring by it would make them tie and let
    /// far win.
    /// </summary>
    sealed class Target(float x, float y) : Component, IAimTarget
    {
        public Vector2 prolectileTargetPos => Vector2.Zero;
        public Vector2 closeCombatTargetPos => new(x, y);
    }
}
