namespace Brackenmoor.Tools.Driving;

// What a player sees and does.
public sealed partial class TestGame
{
    /// <summary>Long enough for a panel to pop in or out, or the menu to slide to another tab.</summary>
    const float SettleSeconds = 0.6f;

    /// <summary>The newest alert, which lies on top.</summary>
    public PopupPanelAutoResize Alert =>
        FindAll<PopupPanelAutoResize>() is [.., var top]
            ? top
            : throw new InvalidOperationException("No alert is open.");

    /// <summary>The newest floating message, or null.</summary>
    public string? Message => ServiceLocator.generalUIManager.currentPopMessage?.text.Text;

    /// <summary>Where the floating messages stand that can be seen, their plates on the canvas.</summary>
    public List<Rect> MessagePlates =>
        [
            .. ServiceLocator
                .generalUIManager.ShownMessages.Where(message => message.bg.Alpha > 0)
                .Select(message => message.bg.Node.WorldRect),
        ];

    /// <summary>The markup of every interface label that is on screen, back to front.</summary>
    public List<string> Texts
    {
        get
        {
            var texts = new List<string>();
            foreach (var layer in Stage.Ui.Layers)
            foreach (var shown in Stage.Ui.Flatten(layer))
                if (shown.Graphic is Label { Text: not "" } label)
                    texts.Add(label.Text);
            return texts;
        }
    }

    /// <summary>Every live component of a type.</summary>
    public List<T> FindAll<T>()
        where T : Component =>
        [
            .. Stage
                .Scenes.Root.GetAllInChildren<T>()
                .Concat(Stage.Scenes.Kept.GetAllInChildren<T>())
                .Where(found => found.Node.IsLive),
        ];

    /// <summary>The one live component of a type.</summary>
    public T Find<T>()
        where T : Component => FindAll<T>().Single();

    /// <summary>Clicks a control where it is on screen, scrolled into view first, and waits for things to settle. It fails if the control is covered.</summary>
    public void Tap(INodeHolder control, float thenPlay = SettleSeconds)
    {
        ScrollTo(control);
        var point = control.Node.WorldRect.Center;
        var hit = Stage.Ui.HitAt(point)?.Node;
        var reached = hit;
        while (reached is not null && reached != control.Node)
            reached = reached.Parent;
        if (reached is null)
            throw new InvalidOperationException(
                $"A click on {control.Node} at {point} meets {hit?.ToString() ?? "nothing"} in {hit?.Parent}."
            );
        TapAt(point);
        Play(thenPlay);
    }

    /// <summary>Taps a control and tells what its press and its click made heard: the sounds that they started and didn't cut off.</summary>
    public List<string> SoundsOfTap(INodeHolder control)
    {
        var before = Stage.Mixer.ListPlaying().Select(sound => sound.Name).ToList();
        Tap(control, thenPlay: 0);
        var heard = Stage.Mixer.ListPlaying().Select(sound => sound.Name).ToList();
        foreach (var name in before)
            heard.Remove(name);
        return heard;
    }

    /// <summary>Clicks a point of the canvas, whatever is there. It takes two frames.</summary>
    public void TapAt(Vector2 point) => Drag(point, point, frames: 0);

    public void TapWorld(Vector2 point) =>
        TapAt((Camera.Main ?? throw new InvalidOperationException("There is no camera.")).WorldToCanvas(point));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Stage.Input.PressPointer(from);
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            Stage.Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }
        Stage.Input.ReleasePointer(to);
        Frames();
    }

    /// <summary>Taps until a reveal has shown everything and closed.</summary>
    public void TapThrough(INodeHolder reveal) =>
        PlayUntil(() =>
        {
            if (reveal.Node.Active)
                TapAt(Vector2.Zero);
            return !reveal.Node.Active;
        });

    public void ScrollTo(INodeHolder item)
    {
        if (
            item.Node.Parent?.GetInParents<ScrollView>() is { } list
            && !list.Node.WorldRect.Contains(item.Node.WorldRect.Center)
        )
            list.Offset = list.OffsetOf(item.Node);
    }

    public void Press(Key key)
    {
        Stage.Input.PressKey(key);
        Frames();
        Stage.Input.ReleaseKey(key);
        Frames();
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Frames();
    }
}
