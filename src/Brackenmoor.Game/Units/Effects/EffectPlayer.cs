namespace Brackenmoor.Game.Units;

/// <summary>Plays an effect's pieces, each at its time, whenever it comes on the stage.</summary>
sealed class EffectPlayer : Component
{
    readonly EffectPiece[] pieces;
    readonly Action<EffectPlayer> onOver;
    readonly float seconds;
    float age;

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

    void ShowAt(float time)
    {
        age = time;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Active = age >= pieces[i].Delay;
    }
}
