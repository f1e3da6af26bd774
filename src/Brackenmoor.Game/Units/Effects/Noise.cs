namespace Brackenmoor.Game.Units;

/// <summary>The sound of an effect, at a slightly random pitch. It rings out after the effect has gone.</summary>
public sealed record Noise(string Sound, float PitchChange = 0.1f) : EffectPiece(Seconds: Stage.LongestFrame)
{
    internal override void Play(Node effect)
    {
        var source = effect.Attach(new SoundSource { Clip = Sounds.Get(Sound), OutlivesNode = true });
        effect.Attach(new AudioSourceRandomPitcher(source) { pitchRange = new(1 - PitchChange, 1 + PitchChange) });
    }
}
