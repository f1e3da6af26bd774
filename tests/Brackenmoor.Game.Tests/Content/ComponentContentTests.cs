using System.Reflection;

namespace Brackenmoor.Game.Tests.Content;

/// <summary>What every component of the engine, the game and its tools declares about itself.</summary>
public sealed class ComponentContentTests
{
    /// <summary>Physics steps go only to those that ask for them: one that forgets would stand still without a word.</summary>
    [Fact]
    public void EveryComponentWithPhysicsStepsTakesThem()
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        var silent = typeof(NormalAudioPlayer)
            .Assembly.GetTypes()
            .Concat(typeof(Component).Assembly.GetTypes())
            .Concat(typeof(TestGame).Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)))
            .Where(type => type.GetMethod("OnFixedStep", Members)!.DeclaringType != typeof(Component))
            .Where(type => type.GetProperty("TakesFixedSteps", Members)!.GetMethod!.DeclaringType == typeof(Component))
            .Select(type => type.Name);

        Assert.Empty(silent);
    }
}
