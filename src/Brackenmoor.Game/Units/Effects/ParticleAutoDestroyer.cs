namespace Brackenmoor.Game.Units;

/// <summary>Plays one burst of particles, and removes its node when the longest of their lives is over.</summary>
public sealed class ParticleAutoDestroyer : Component
{
    readonly float lifetime;
    readonly float startDelay;

    public ParticleAutoDestroyer(ParticleStyle style, float startDelay = 0)
    {
        (lifetime, this.startDelay) = (style.Life.Max, startDelay);
        particleSys = Node.Attach(new Particles(style) { Enabled = startDelay <= 0, Layer = Layers.Effects });
    }

    public Particles particleSys { get; }

    protected override bool TakesFrames => false;

    protected override void OnCreate()
    {
        if (!particleSys.Enabled)
            this.WaitAndDo(startDelay, () => particleSys.Enabled = true);
        this.WaitAndDo(startDelay + lifetime, Node.Destroy);
    }
}
