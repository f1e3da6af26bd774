namespace Brackenmoor.Engine.Tests.Drawing;

public sealed class ParticlesTests : IDisposable
{
    /// <summary>A world unit square, so a particle at scale 1 paints as far as its diagonal from its place.</summary>
    static readonly Sprite Square = new SpriteSheet(
        "particles",
        """
        <svg xmlns="http://www.w3.org/2000/svg">
          <symbol id="square" viewBox="-25 -25 50 50"><rect x="-25" y="-25" width="50" height="50"/></symbol>
        </svg>
        """
    ).Sprites["particles/square"];

    readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    /// <summary>They fly right at 2 units a second, and are 1 unit out after half a second.</summary>
    [Theory]
    [InlineData(0.5f, 1.4142f)]
    [InlineData(3, 4.2426f)]
    public void TheBoundsHoldEveryParticleAtItsLargest(float endScale, float radius)
    {
        var particles = Stage.Spawn(
            new Particles(
                new(Square)
                {
                    Burst = 3,
                    Life = 1,
                    Direction = 0,
                    Speed = 2,
                    EndScale = endScale,
                }
            )
        );
        test.Pass(0.5f);

        Assert.Equal(-1 - radius, particles.Bounds.X, 1e-3f);
        Assert.Equal((particles.Bounds.X, -2 * particles.Bounds.X), (particles.Bounds.Y, particles.Bounds.Width));
    }

    [Fact]
    public void EachLivesItsOwnLifeAndTheLastTakesAnEmitterThatRemovesItself()
    {
        var particles = Stage.Spawn(
            new Particles(new(Square) { Burst = 20, Life = (0.2f, 0.6f) }) { RemovesItself = true }
        );
        test.Pass(0.4f);
        Assert.True(particles.Exists);

        test.Pass(0.25f);
        Assert.False(particles.Exists);
    }
}
