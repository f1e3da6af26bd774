/*
 * Feeds pointer, wheel and key input to a stage and checks which elements react. Most tests put
 * targets on a canvas, act through TestStage, and read the shared list in which Recorder notes
 * each pointer event under its target's name.
 */
namespace Brackenmoor.Engine.Tests.Ui;

public sealed class PointerTests : IDisposable
{
    readonly TestStage test = new();
    readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void APressAndReleaseThatArriveTogetherTakeTwoFrames()
    {
        Stage.Spawn(new Canvas(0, Target("a")));
        // Both are queued before a frame runs. The release must wait for the second frame, or a
        // quick tap would be lost.
        test.Stage.Input.PressPointer(Vector2.Zero);
        test.Stage.Input.ReleasePointer(Vector2.Zero);
        test.Frames();
        Assert.Equal(["a down"], calls);
        test.Frames();
        Assert.Equal(["a down", "a up", "a click"], calls);
    }

    [Fact]
    public void SlidingOffCancelsTheClick()
    {
        Stage.Spawn(new Canvas(0, Target("a")));
        // The target is 100 wide, so the drag ends well outside it. It still hears the release,
        // but no click.
        test.Drag(Vector2.Zero, new(300, 0));
        Assert.Equal(["a down", "a exit", "a up"], calls);
    }

    [Fact]
    public void APanelOpenedByAClickDoesNotSeeItsRelease()
    {
        var (panel, button) = (new ClosesOnRelease().Hidden(), new Button().With(new HitArea().Sized(100, 100)));
        // The click opens the panel in the very frame of the release. If the panel's OnFrame saw
        // that release, it would close again at once.
        button.Clicked.Add(() => panel.Node.Active = true);
        Stage.Spawn(new Canvas(0, button, panel));
        test.Tap(Vector2.Zero);
        test.Frames(2);
        Assert.True(panel.Node.Active);
    }

    [Fact]
    public void OnlyALiftedElementIsHitThroughAnOverlay()
    {
        var target = Target("a");
        // The overlay's canvas has order 5 and covers the target's at 0. A lift of 6 brings the
        // target above it, until the lift is detached.
        Stage.Spawn(new Node(new Canvas(5, new HitArea().Fill()), new Canvas(0, target)));
        test.Tap(Vector2.Zero);
        Assert.Empty(calls);

        var lift = target.Attach(new Lift(6));
        test.Tap(Vector2.Zero);
        lift.Detach();
        test.Tap(Vector2.Zero);
        Assert.Single(calls, "a click");
    }

    [Fact]
    public void AListScrollsByDragWheelAndInertiaWithoutClicking()
    {
        var rows = new StackLayout(Axis.Vertical)
            .Sized(100, 0)
            .With([.. Enumerable.Range(0, 50).Select(i => Target($"{i}"))]);
        var list = new ScrollView(rows).Sized(100, 300);
        var canvas = Stage.Spawn(new Canvas(0, list));
        // The list is 300 high around the centre, so this point lies below its edge, where rows
        // outside the view must not be hit.
        test.Tap(new(0, -200));
        Assert.Empty(calls);
        // Only the few rows in view are flattened, not all 50.
        Assert.InRange(test.Stage.Ui.Flatten(canvas).Length, 4, 5);

        test.Drag(new(0, -100), new(0, 100));
        Assert.DoesNotContain(calls, call => call.EndsWith("click"));
        test.Pass(3);
        // The drag covers 200, so an offset of 300 or more shows that the list ran on after the
        // release.
        Assert.InRange(list.Offset, 300, list.MaxOffset);

        // Far more than is needed to get back to the top, where the offset must stop at 0.
        test.Stage.Input.TurnWheel(100);
        test.Pass(1);
        Assert.Equal(0, list.Offset);

        // Brings row 20 under the middle of the list, where the next tap lands.
        list.Offset = list.OffsetOf(rows.Node.Children[20]);
        test.Tap(Vector2.Zero);
        Assert.Contains("20 click", calls);
    }

    [Fact]
    public void ATextFieldTakesTypingOnlyWhileItIsShown()
    {
        var field = new TextField(new(), new()).Sized(300, 60);
        Stage.Spawn(new Canvas(0, field));
        test.Stage.Input.Type("Ada😀");
        // The emoji takes two chars, and one backspace must remove both.
        test.Stage.Input.PressKey(Key.Backspace);
        test.Frames();
        field.Node.Active = false;
        // Typed while the field is hidden, so it must not be added.
        test.Stage.Input.Type("x");
        test.Frames();
        Assert.Equal("Ada", field.Text);
        Assert.False(test.Stage.Input.WantsText);
    }

    /// <summary>
    /// The hit area is a child that fills the recorder's node, so the events reach the handler on
    /// the parent.
    /// </summary>
    Node Target(string name) => new Recorder(name, calls).Sized(100, 100).With(new HitArea().Fill());

    sealed class ClosesOnRelease : Component
    {
        /// <summary>
        /// Closes its own node in a frame where the pointer went up, and so tells whether it saw a
        /// release.
        /// </summary>
        protected internal override void OnFrame() => Node.Active = !Pointer.WentUp;
    }

    sealed class Recorder(string name, List<string> calls) : Component, IPointerHandler
    {
        public void OnPointerDown() => calls.Add($"{name} down");

        public void OnPointerUp() => calls.Add($"{name} up");

        public void OnPointerClick() => calls.Add($"{name} click");

        public void OnPointerExit() => calls.Add($"{name} exit");
    }
}
