/*
 * Checks the lifetime of services, with PrefabManager as the example. A service registers when it
 * enters a stage, stays on across scene changes and is forgotten when the stage is disposed. The
 * tests create their own stages, because the end of a stage is part of what they check.
 */
namespace Brackenmoor.Game.Tests.Core.Services;

public sealed class ServiceLocatorTests
{
    [Fact]
    public void TheFirstCopyOfAServiceOutlivesItsSceneAndLaterOnesRemoveThemselves()
    {
        var copies = new List<PrefabManager>();
        using var stage = new Stage(new() { Scenes = [Splash] });

        for (var visit = 0; visit < 3; visit++)
        {
            // The scene is rebuilt during the step that follows, and each build adds one more copy
            // to the list.
            SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.SplashScreen);
            stage.Step(0.1f);
        }

        Assert.Same(copies[0], ServiceLocator.prefabManager);
        Assert.Equal([true, false, false], copies.Select(copy => copy.Exists));

        Node Splash()
        {
            copies.Add(new());
            return new(copies[^1]);
        }
    }

    [Fact]
    public void ADestroyedServiceStaysReadableUntilANewCopyTakesItsPlace()
    {
        using var stage = new Stage(new());
        var first = Stage.Spawn(new PrefabManager());

        first.Node.Destroy();
        // Has and the property differ on purpose here: code that needs a living service must ask
        // Has first.
        Assert.False(ServiceLocator.Has<PrefabManager>());
        Assert.Same(first, ServiceLocator.prefabManager);

        Assert.Same(Stage.Spawn(new PrefabManager()), ServiceLocator.prefabManager);
    }

    [Fact]
    public void NothingLeaksIntoTheNextRun()
    {
        using (new Stage(new()))
        {
            Stage.Spawn(new PrefabManager());
            // This is static state, so it would reach the next stage if disposing the first did
            // not reset it.
            BackendManager.timeOffset = TimeSpan.FromHours(1);
        }
        using var next = new Stage(new());

        Assert.Equal(TimeSpan.Zero, BackendManager.timeOffset);
        var error = Assert.Throws<InvalidOperationException>(() => ServiceLocator.prefabManager);
        Assert.Contains(nameof(PrefabManager), error.Message);
    }
}
