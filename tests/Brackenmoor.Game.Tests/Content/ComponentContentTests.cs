using System.Reflection;

namespace Brackenmoor.Game.Tests.Content;

/// <summary>What every component of the engine, the game and its tools declares about itself.</summary>
public sealed class ComponentContentTests
{
    /// <summary>
    /// Physics steps go only to those that ask for them, frames to all but those that say they move only in the late
    /// frame, and late frames to all but those that say they have none: one that says wrong would stand still without a
    /// word.
    /// </summary>
    [Theory]
    [InlineData("OnFixedStep", "TakesFixedSteps", true)]
    [InlineData("OnFrame", "TakesOnlyLateFrames", false)]
    [InlineData("OnLateFrame", "TakesLateFrames", false)]
    public void EveryComponentTakesTheCallbacksThatItHas(string callback, string flag, bool flagged)
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        var wrong = typeof(NormalAudioPlayer)
            .Assembly.GetTypes()
            .Concat(typeof(Component).Assembly.GetTypes())
            .Concat(typeof(TestGame).Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)))
            .Where(type => type.GetMethod(callback, Members)!.DeclaringType != typeof(Component))
            .Where(type => type.GetProperty(flag, Members)!.GetMethod!.DeclaringType != typeof(Component) != flagged)
            .Select(type => type.Name);

        Assert.Empty(wrong);
    }
}
