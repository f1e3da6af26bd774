namespace Brackenmoor.Game.Units;

/// <summary>Plays an effect's pieces, each at its time, whenever it comes on the stage.</summary>
sealed class EffectPlayer : Component
{
    readonly EffectPiece[] pieces;
    readonly Action<EffectPlayer> onOver;
    readonly float seconds;

    /// <summary>Seconds since it came on the stage, and minus infinity off it, where every piece is hidden.</summary>
    float age = float.NegativeInfinity;

    public EffectPlayer(EffectPiece[] pieces, Action<EffectPlayer> onOver)
    {
        (this.pieces, this.onOver) = (pieces, onOver);
        foreach (var piece in pieces)
        {
            Node.Add(piece.Build().Hidden());
            seconds = MathF.Max(seconds, piece.Delay + piece.Seconds);
        }
    }

    protected override void OnEnable() => ShowAt(0);

    protected override bool TakesOnlyLateFrames => true;

    protected override void OnLateFrame()
    {
        if (age < seconds)
            ShowAt(age + GameClock.Delta);
        else
            onOver(this);
    }

    protected override void OnDisable() => ShowAt(float.NegativeInfinity);

    // Only the pieces whose delay the age has just passed, one way or the other, change: the rest are left untouched.
    void ShowAt(float time)
    {
        var before = age;
        age = time;
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
            if (age >= pieces[i].Delay != before >= pieces[i].Delay)
                children[i].Active = age >= pieces[i].Delay;
    }
}
