using System.Runtime.CompilerServices;

namespace Brackenmoor.Engine.Tests.Scenes;

public sealed class SceneChangeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGarbageOfAFinishedSceneIsCollectedInTheFrameOfTheChangeWhenTheStageAsks(bool collects)
    {
        var (litter, nativeReturns) = (new WeakReference<object>(null!), 0);
        using var stage = new Stage(
            new()
            {
                Seed = 1,
                CollectsBetweenScenes = collects,
                ReturnFreedNativeMemory = () => nativeReturns++,
                Scenes = [() => new Node(new Litterer(litter)), () => new Node()],
            }
        );
        stage.Scenes.Load(0);
        stage.Step(1 / 60f);
        var returnsOnceBuilt = nativeReturns;
        stage.Step(1 / 60f);
        Assert.True(IsAlive(litter));
        Assert.Equal(returnsOnceBuilt, nativeReturns);

        stage.Scenes.Load(1);
        stage.Step(1 / 60f);

        // Without a collection, young garbage this small is surely still there.
        Assert.Equal(!collects, IsAlive(litter));
        // The native side gives back what it freed right after the collection, and only with one.
        Assert.Equal(returnsOnceBuilt + (collects ? 1 : 0), nativeReturns);
        Assert.Equal(collects ? 2 : 0, nativeReturns);
    }

    // A look in the test itself would keep what it finds on the stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool IsAlive(WeakReference<object> reference) => reference.TryGetTarget(out _);

    /// <summary>Leaves something behind that nothing holds, on its first frame after the one that built its scene.</summary>
    sealed class Litterer(WeakReference<object> litter) : Component
    {
        protected internal override void OnFrame()
        {
            if (!litter.TryGetTarget(out _))
                Drop(litter);
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        static void Drop(WeakReference<object> litter) => litter.SetTarget(new byte[1000]);
    }
}
