namespace Brackenmoor.Engine.Ui;

/// <summary>A clipped window onto a longer content, moved by drags with inertia, by the wheel, or by code.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    /// <summary>Canvas units.</summary>
    const float WheelStep = 130;

    /// <summary>Per second: how fast a fling and a wheel turn die away.</summary>
    const float FlingDecay = 3;
    const float WheelDecay = 16;

    readonly Axis axis;
    float velocity;
    float decay;
    bool dragging;

    /// <param name="content">Hung from the top, or laid against the left; its own size says how far it scrolls.</param>
    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        this.axis = axis;
        Content = content.Pin(axis == Axis.Vertical ? Anchor.Top : Anchor.Left);
        Content.CullsChildren = true;
        Node.Attach(new Mask());
        Node.Attach(new HitArea());
        Node.Add(content);
    }

    public Node Content { get; }

    /// <summary>Off, only code moves it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far it is scrolled from the start. Setting it ends a fling.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[(int)axis] * Sign;
        set
        {
            velocity = 0;
            MoveTo(value);
        }
    }

    public float MaxOffset => MathF.Max(0, (Content.Size - Node.Size)[(int)axis]);

    float Sign => axis == Axis.Vertical ? 1 : -1;

    /// <summary>The offset at which a node of the content is as near the middle as it can be.</summary>
    public float OffsetOf(Node item) =>
        Math.Clamp(-Sign * Content.ToLocal(item.WorldRect.Center)[(int)axis] - Node.Size[(int)axis] / 2, 0, MaxOffset);

    void IDragHandler.OnGrab() => velocity = 0;

    void IDragHandler.OnDrag(Vector2 movement)
    {
        if (!Interactable)
            return;
        var distance = movement[(int)axis] * Sign;
        MoveTo(Offset + distance);
        (dragging, decay) = (true, FlingDecay);
        if (GameClock.RealDelta > 0)
            velocity = float.Lerp(velocity, distance / GameClock.RealDelta, 0.4f);
    }

    void IDragHandler.OnDragEnd() => dragging = false;

    void IDragHandler.OnWheel(float notches)
    {
        if (Interactable)
            (velocity, decay) = ((decay == WheelDecay ? velocity : 0) - notches * WheelStep * WheelDecay, WheelDecay);
    }

    protected override void OnDisable() => (velocity, dragging) = (0, false);

    protected internal override void OnLateFrame()
    {
        var coasted = 0f;
        if (!dragging && MathF.Abs(velocity) > 1)
        {
            var kept = MathF.Exp(-decay * GameClock.RealDelta);
            coasted = velocity * (1 - kept) / decay;
            velocity *= kept;
        }
        MoveTo(Offset + coasted);
    }

    void MoveTo(float offset)
    {
        var position = Content.AnchoredPosition;
        position[(int)axis] = Math.Clamp(offset, 0, MaxOffset) * Sign;
        Content.AnchoredPosition = position;
    }
}
