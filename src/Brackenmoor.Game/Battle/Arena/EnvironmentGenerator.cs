/*
 * Init builds the new arena first and only then sends the previous one away, so the two overlap
 * while the swap plays. The last builder is kept with its look index, which decides how the floors
 * change over. Arena throws until Init has run once.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>Builds the arena that suits a village, and swaps out the one before.</summary>
public sealed class EnvironmentGenerator : Component
{
    /// <summary>How many village levels share an arena, and a style of building.</summary>
    public const int LevelsPerLook = 3;

    const float StartAboveLowerEdge = 3;

    static readonly Func<EnvironmentBuilderBase>[] walls =
    [
        () => new Fences(),
        () => new FencesForest(),
        () => new Walls(),
        () => new WallsIce(),
    ];

    EnvironmentBuilderBase? lastWalls;
    int lastWallSkinIndex = -1;

    public Vector2 playerStartPos { get; private set; }

    /// <summary>The arena built last.</summary>
    public EnvironmentBuilderBase Arena => lastWalls ?? throw new InvalidOperationException("No arena has been built.");

    public static Rect GetCameraBorders() => ServiceLocator.borderedCamera.cameraBordersRect;

    public EnvironmentGenerator Init(int villageLevel, GridPoint villageSize)
    {
        // Whole division: levels 0 to 2 give look 0 and level 11 gives 3, the last entry; from 12
        // on the index is out of range.
        var look = villageLevel / LevelsPerLook;
        var arena = Node.AddChild(walls[look]());
        arena.BuildEnvironment(villageSize.x, villageSize.y);
        if (lastWalls is not null)
        {
            // With an unchanged look the new floor already matches, so the old one can vanish
            // without a fade.
            if (look == lastWallSkinIndex)
                lastWalls.HideFloor();
            else
            {
                lastWalls.FadeOutFloor();
                arena.FadeInFloor();
            }
            lastWalls.PopOutWalls();
            arena.PopInWalls();
        }
        (lastWalls, lastWallSkinIndex) = (arena, look);
        playerStartPos = new(0, -villageSize.y * 0.5f + StartAboveLowerEdge);
        return this;
    }
}
