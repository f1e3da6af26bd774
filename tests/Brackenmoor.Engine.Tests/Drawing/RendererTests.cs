/*
 * Draws small scenes from one SVG sheet and judges them by their pixels, apart from the last test,
 * which checks a point in the sheet. Middle captures the stage afresh at each call and reads the
 * centre, so a change to a node shows in the next call. MeanDifference compares whole pictures of
 * two scenes, which it spawns and destroys in turn.
 */
using SkiaSharp;

namespace Brackenmoor.Engine.Tests.Drawing;

public sealed class RendererTests : IDisposable
{
    static readonly SpriteSheet Sheet = new(
        "test",
        """
        <svg xmlns="http://www.w3.org/2000/svg">
          <palette paint="#c86432"/><palette variant="red" paint="#f00"/><palette variant="blue" paint="#00f"/>
          <symbol id="box" viewBox="-100 -100 200 200" data-variants="plain red blue">
            <rect x="-100" y="-100" width="200" height="200" fill="var(--paint)"/>
          </symbol>
          <symbol id="arm" viewBox="-10 -10 90 90">
            <g transform="translate(10 0) rotate(90)"><use href="#box" x="20" data-point="hand"/></g>
          </symbol>
        </svg>
        """
    );

    readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The box starts at 200, 100, 50. A Flash of 0.5 goes halfway to white, so 200 becomes 227.5.
    /// For a Card, 0.5 in green and blue changes nothing, a blue of 0 leaves the grey 0.299 * 200 +
    /// 0.587 * 100 + 0.114 * 50 = 124, and a green of 0.55 fits 1.1 times each channel plus 12.75.
    /// </summary>
    [Theory]
    [InlineData(ColorMode.Multiply, 1, 0.5f, 0, 1, 200, 50, 0)]
    [InlineData(ColorMode.Flash, 1, 1, 1, 0, 200, 100, 50)]
    [InlineData(ColorMode.Flash, 1, 1, 1, 0.5f, 228, 178, 153)]
    [InlineData(ColorMode.Card, 1, 0.5f, 0.5f, 1, 200, 100, 50)]
    [InlineData(ColorMode.Card, 1, 0.5f, 0, 1, 124, 124, 124)]
    [InlineData(ColorMode.Card, 1, 0.55f, 0.5f, 1, 233, 123, 68)]
    public void ColourModes(ColorMode mode, float r, float g, float b, float a, int red, int green, int blue)
    {
        Stage.Spawn(new Canvas(0, new Image(Box("plain")) { ColorMode = mode, Color = new(r, g, b, a) }));
        var pixel = Middle();
        Assert.InRange(Math.Abs(pixel.Red - red) + Math.Abs(pixel.Green - green) + Math.Abs(pixel.Blue - blue), 0, 3);
    }

    [Fact]
    public void TheWorldSortsByLayerOrderGroupAndDepth()
    {
        var (red, blue) = (new SpriteView(Box("red")), new SpriteView(Box("blue")));
        Stage.Spawn(new Node(new Camera(), red, blue));
        // On equal terms the later sprite covers the earlier. The changes below add up: a lower
        // depth comes to the front, then a higher order outweighs depth.
        Assert.Equal(SKColors.Blue, Middle());
        red.Node.Depth = -1;
        Assert.Equal(SKColors.Red, Middle());
        blue.Order = 1;
        Assert.Equal(SKColors.Blue, Middle());
        // Blue's order now counts only inside its group, so depth decides again between the group
        // and red.
        blue.Node.Attach(new SortGroup());
        Assert.Equal(SKColors.Red, Middle());
        // The tint is added to the colour: red plus green is yellow.
        red.Tint = new(0, 1, 0);
        Assert.Equal(SKColors.Yellow, Middle());
    }

    [Fact]
    public void ATextureDrawnOnDemandKeepsItsPictureUntilItsCameraEnds()
    {
        var box = new SpriteView(Box("red"));
        var camera = new Camera { Target = new(resolution: 0.5f, blur: 4), OnDemand = true };
        Stage.Spawn(new Node(camera, box, new Canvas(0, new RawImage { Texture = camera.Target }.Fill())));
        camera.RenderOnce();
        Assert.InRange(Middle().Red, 250, 255);
        // No RenderOnce follows, so the texture must go on showing the red box.
        box.Sprite = Box("blue");
        Assert.InRange(Middle().Red, 250, 255);

        camera.Node.Destroy();
        Assert.Null(camera.Target.Image);
    }

    [Fact]
    public void ASparseTextureShowsAllThatAWholeOneDoes()
    {
        Assert.InRange(MeanDifference(Scene(isSparse: false), Scene(isSparse: true)), 0, 0.001);

        static Node Scene(bool isSparse)
        {
            var camera = new Camera { Target = new(resolution: 0.5f) { IsSparse = isSparse } };
            return new(
                camera,
                new SpriteView(Box("red")).At(-8.5f, 4.5f),
                new SpriteView(Box("blue")).At(1, -1).Rotated(30),
                new SpriteView(Box("red")).At(8, -1),
                new Canvas(0, new RawImage { Texture = camera.Target }.Fill())
            );
        }
    }

    [Fact]
    public void StampedLettersLookLikeTypesetOnes()
    {
        var error = MeanDifference(Scene(isStamped: false), Scene(isStamped: true));
        // Letters cover only part of the picture, so the error is measured against what the label
        // itself changes in an empty scene, and may be a twentieth of that.
        Assert.InRange(error, 0, MeanDifference(Scene(isStamped: false), new()) / 20);

        static Node Scene(bool isStamped) =>
            new Canvas(
                0,
                new Label("47<size=75%><#00ff00>+9", 400)
                {
                    IsStamped = isStamped,
                    Outline = 0.1f,
                    OutlineColor = new(1, 0, 0),
                }
            );
    }

    [Fact]
    public void APointHasThePoseOfItsElementWithYUp()
    {
        // The box at (20, 0) is turned by 90 degrees to (0, 20) and moved to (10, 20). In SVG y
        // points down, so y and the angle change sign.
        var hand = Sheet.Sprites["test/arm"].Point("hand");
        Assert.True(Vector2.Distance(new(10, -20), hand.Position) < 1e-3f);
        Assert.Equal(-90, hand.Rotation, 3);
    }

    static Sprite Box(string variant) => Sheet.Sprites[$"test/box.{variant}"];

    /// <summary>Between the pictures of two scenes, in steps of a colour channel.</summary>
    double MeanDifference(Node first, Node second)
    {
        // Both pictures are finished before they are compared, and the first scene is destroyed
        // before the second is spawned. Bytes are subtracted as int, so no difference wraps round.
        return PictureOf(first).Zip(PictureOf(second), (a, b) => Math.Abs(a - b)).Average();

        byte[] PictureOf(Node scene)
        {
            Stage.Spawn(scene);
            using var picture = Renderer.Capture(test.Stage, 640, 360);
            scene.Destroy();
            return picture.Bytes;
        }
    }

    SKColor Middle()
    {
        using var picture = Renderer.Capture(test.Stage, 192, 108);
        return picture.GetPixel(96, 54);
    }
}
