namespace Brackenmoor.Game.Units;

/// <summary>The sound of an effect, at a slightly random pitch. It rings out after the effect has gone.</summary>
public sealed record Noise(string Sound, float PitchChange = 0.1f) : EffectPiece(Seconds: Stage.LongestFrame)
{
    internal override Node Build() => new Voice(Sounds.Get(Sound), PitchChange);

    sealed class Voice : Component
    {
        readonly SoundSource source = new() { OutlivesNode = true };
        readonly Sound sound;
        readonly float pitchChange;

        public Voice(Sound sound, float pitchChange)
        {
            (this.sound, this.pitchChange) = (sound, pitchChange);
            // First on the node, so that it is running by the time this is enabled.
            source.Node.Attach(this);
        }

        protected override bool TakesFrames => false;

        protected override void OnEnable() => source.PlayOneShot(sound, pitchChange);
    }
}
