/*
 * Checks the basic widgets by their geometry and events: a button, the horizontal and vertical
 * sorters, and a pop-up. The button and the pop-up need a running TestGame and a canvas on the
 * stage, as they react to touches over time. The sorters need neither, because Sort places the
 * children at once and their rectangles can be read straight away.
 */
namespace Brackenmoor.Game.Tests.Core.Ui;

public sealed class WidgetTests
{
    /// <summary>
    /// The button is 200 wide at scale 2, so it reaches 200 to either side of the press. A release
    /// at 500 is outside and gives no click, and a button that isn't interactable reports nothing.
    /// </summary>
    [Theory]
    [InlineData(0, true, "press release click")]
    [InlineData(500, true, "press release")]
    [InlineData(0, false, "")]
    public void AButtonBouncesBackAndClicksOnlyWhereItWasPressed(float releaseX, bool interactable, string expected)
    {
        using var game = new TestGame();
        var (button, events) = (Kit.Button(Tone.Green, new(200, 100), "Go").Scaled(2), new List<string>());
        button.onPress.Add(() => events.Add("press"));
        button.onRelease.Add(() => events.Add("release"));
        button.onClick.Add(() => events.Add("click"));
        button.interactable = interactable;
        Stage.Spawn(new Canvas(CanvasOrder.Device, button));
        game.Drag(Vector2.Zero, new(releaseX, 0));
        game.Play(0.3f);
        Assert.Equal(expected, string.Join(' ', events));
        // The bounce must return to the button's own scale of 2, not to 1.
        Assert.Equal(new(2), button.Node.Scale);
        Assert.Equal(interactable ? Constants.cardColorNormal : Constants.cardColorGray, button.image!.Color);
    }

    /// <summary>
    /// Three boxes of 100 with gaps of 10 span 320 and start 110 apart. With automatic widths and
    /// the Left pivot they run rightwards from -320 and end at 0; without them the first box is the
    /// rightmost, at 220. Middle spreads them from -160 to 160.
    /// </summary>
    [Theory]
    [InlineData(true, HorizontalSorter.SortingPivot.Left, -320, -210, -100)]
    [InlineData(true, HorizontalSorter.SortingPivot.Right, 0, 110, 220)]
    [InlineData(false, HorizontalSorter.SortingPivot.Left, 220, 110, 0)]
    [InlineData(false, HorizontalSorter.SortingPivot.Middle, 60, -50, -160)]
    public void ARowsTwoModesRunOppositeWays(bool auto, HorizontalSorter.SortingPivot pivot, float a, float b, float c)
    {
        var row = new HorizontalSorter
        {
            autoItemWidth = auto,
            sortingPivot = pivot,
            spacing = 10,
        }.With(Boxes());
        row.Sort();
        Assert.Equal([a, b, c], row.Node.Children.Take(3).Select(box => box.WorldRect.XMin));
    }

    /// <summary>
    /// A column that sizes itself becomes 3 * 100 + 2 * 10 + 20 + 10 = 350 high, and its first box
    /// starts at 350 / 2 - 20 = 155. Otherwise the height stays 40 and the boxes stack up past it.
    /// </summary>
    [Theory]
    [InlineData(true, true, 350, 155)]
    [InlineData(true, false, 40, 340)]
    [InlineData(false, false, 40, 320)]
    public void AColumnStandsOnItsPivotUnlessItSizesItself(bool autoHeights, bool sizesItself, float height, float top)
    {
        var column = new VerticalSorter
        {
            autoItemHeight = autoHeights,
            autoSizeRectTransform = sizesItself,
            sortingPivot = VerticalSorter.SortingPivot.Bottom,
            spacing = 10,
            paddingTop = 20,
            paddingBottom = 10,
        }
            .Sized(100, 40)
            .With(Boxes());
        column.Sort();
        Assert.Equal(height, column.Node.Height);
        Assert.Equal([top, top - 110, top - 220], column.Node.Children.Take(3).Select(box => box.WorldRect.YMax));
    }

    [Fact]
    public void APopupOpenedWhileItClosesStaysOpen()
    {
        using var game = new TestGame();
        var popup = new Notice();
        Stage.Spawn(new Canvas(CanvasOrder.Device, popup));
        popup.Show();
        game.Play(0.5f);
        // After 0.05 seconds the pop-up is still closing, so Show comes in the middle of it. A
        // close that went on would hide the window during the next half second.
        game.Tap(popup.closeButton, thenPlay: 0.05f);
        popup.Show();
        game.Play(0.5f);
        Assert.True(popup.Node.Active);
        // The window is 800 wide, so x = 900 lies beside it, and a tap there closes it.
        game.TapAt(new(900, 0));
        game.Play(0.5f);
        Assert.False(popup.Node.Active);
    }

    /// <summary>
    /// Three boxes that count, then a hidden one and one outside the layout. If a sorter gave
    /// either of the last two a place, the positions or the column's height would be off.
    /// </summary>
    static Node[] Boxes() =>
        [
            .. Enumerable.Range(0, 3).Select(_ => new Node().Sized(100, 100)),
            new Node().Sized(9, 9).Hidden(),
            new Node().Sized(9, 9).OutsideLayout(),
        ];

    sealed class Notice : Popup
    {
        public Notice() => Window("Notice", new(800, 400));

        public void Show() => Open();
    }
}
