/*
 * Supplies the raid's root node, built anew at each call.
 */
namespace Brackenmoor.Game.Scenes;

/// <summary>The raid.</summary>
static class GameScene
{
    public static Node Build() => new GamePlayInitializer();
}
