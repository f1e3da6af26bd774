namespace Brackenmoor.Game.Scenes;

/// <summary>A new player's first battle.</summary>
static class TutorialGamePlayScene
{
    public static Node Build() => new Tutorial_GamePlayController();
}
