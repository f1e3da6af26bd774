namespace Brackenmoor.Game.Tests.Battle;

public sealed class IndicatorTests : IDisposable
{
    // The view is 8 by 4.5 world units.
    readonly TroopYard yard = new(halfHeight: 2.25f);
    readonly Signal died = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(30, 0, 1920, 540, 0, 0.54f, 1)]
    [InlineData(-5, 0, 0, 540, 180, 0.75f, 1)]
    [InlineData(0, -80, 960, 0, -90, 0.33f, 1)]
    [InlineData(60, 60, 1920, 1080, 45, 0.33f, 1)]
    [InlineData(-3.5f, 3.5f, 120, 1080, 135, 0.75f, -1)]
    [InlineData(-3, -3, 240, 0, -135, 0.75f, 1)]
    public void AnArrowIsPlacedTurnedAndSizedAtOnce(
        float x,
        float y,
        int left,
        int up,
        int angle,
        float size,
        int mirror
    )
    {
        var arrow = ArrowTo(new Vector2(x, y) - Vector2.UnitY);

        Assert.True(arrow.Node.Active);
        Assert.Equal(0, Vector2.Distance(new(left, up), arrow.Node.AnchoredPosition), 0.01f);
        Assert.Equal(angle, arrow.indicator.Rotation, 0.01f);
        Assert.Equal(0, arrow.lightPivot.WorldRotation, 0.01f);
        Assert.Equal(size, arrow.indicator.Scale.X, 0.001f);
        Assert.Equal(mirror, arrow.fill.Scale.Y);
    }

    [Fact]
    public void ItShowsOnlyWhileItsUnitIsOutOfViewAndEndsWithIt()
    {
        var arrow = ArrowTo(Vector2.Zero);
        Assert.False(arrow.Node.Active);

        // As in a raid, where the camera goes to the squad after the village has been set up.
        Camera.Main!.At(20, 0);
        yard.Play(0.05f);
        Assert.True(arrow.Node.Active);

        Camera.Main!.At(0, 0);
        yard.Play(0.05f);
        Assert.False(arrow.Node.Active);

        died.Raise();
        Assert.False(arrow.Exists);
    }

    [Fact]
    public void AnArrowThatComesLateStandsAsideAndTheOneAsideGlidesBackWhenThePlaceIsFree()
    {
        yard.mainCanvas.Attach(new IndicatorLayout());
        var (early, late) = (new Signal(), new Signal());
        // Made first, but in view; the other's unit is beyond the top edge.
        var first = ArrowTo(Vector2.Zero, early);
        var second = ArrowTo(new(0, 10), late);
        yard.Play(0.1f);
        var point = second.edgePoint;
        Assert.Equal(point, second.Node.AnchoredPosition);

        // The first now wants the same place, and takes the nearest one free.
        yard.Heroes[0].rb.Teleport(new(0.1f, 10));
        yard.Play(1);
        Assert.True(first.Node.Active);
        Assert.Equal(point, second.Node.AnchoredPosition);
        var aside = first.Node.AnchoredPosition;
        Assert.InRange(Vector2.Distance(aside, first.edgePoint), 50, 150);

        // It looks for a nearer place within a few frames, and glides there rather than jumps.
        late.Raise();
        var moved = 0f;
        for (var frame = 0; frame < 4 && moved == 0; frame++)
        {
            yard.Play(TestGame.FrameSeconds);
            moved = Vector2.Distance(aside, first.Node.AnchoredPosition);
        }
        Assert.InRange(moved, 1, 20);
        yard.Play(0.5f);
        Assert.Equal(0, Vector2.Distance(first.edgePoint, first.Node.AnchoredPosition), 0.01f);
    }

    [Fact]
    public void AnArrowThatShowsWhenNoneDidStandsOffAFigureAtOnce()
    {
        yard.mainCanvas.Attach(new IndicatorLayout());
        var arrow = ArrowTo(Vector2.Zero);
        // A fighter on the top edge, right where the arrow's point will be.
        yard.AddHero(new(0, 1.2f))
            .Node.AddChild(new IndicatorLogicComponent(IndicatorLook.Hero, fights: true))
            .Init(died);
        yard.Play(0.1f);
        Assert.False(arrow.Node.Active);

        yard.Heroes[0].rb.Teleport(new(0.1f, 10));
        yard.PlayUntil(() => arrow.Node.Active);
        var first = arrow.Node.AnchoredPosition;
        yard.Play(0.5f);

        Assert.InRange(Vector2.Distance(first, arrow.edgePoint), 50, 300);
        Assert.Equal(first, arrow.Node.AnchoredPosition);
    }

    [Fact]
    public void TheTipOfAnArrowKeepsOffAControlAsItsDiscDoes()
    {
        // A thin plate along the top edge, which the disc of an arrow on it would clear and its tip would not.
        var plate = new Node().Sized(160, 20).Pin(Anchor.Top);
        yard.mainCanvas.Add(plate).Attach(new IndicatorLayout()).KeepClear(plate);
        var arrow = ArrowTo(new(0, 10));
        yard.Play(0.1f);

        var tip = arrow.TipAt(arrow.Node.AnchoredPosition);
        var area = plate.WorldRect;
        var onCanvas = tip.Center + yard.mainCanvas.WorldRect.Min;
        Assert.True(Vector2.Distance(onCanvas, Vector2.Clamp(onCanvas, area.Min, area.Max)) >= tip.Radius);
        Assert.InRange(Vector2.Distance(arrow.edgePoint, arrow.Node.AnchoredPosition), 1, 200);
    }

    IndicatorVisual ArrowTo(Vector2 feet) => ArrowTo(feet, died);

    IndicatorVisual ArrowTo(Vector2 feet, Signal dies) =>
        yard.AddHero(feet)
            .Node.AddChild(new IndicatorLogicComponent(IndicatorLook.Hero))
            .Init(dies)
            .indicatorVisualInstance!;
}
