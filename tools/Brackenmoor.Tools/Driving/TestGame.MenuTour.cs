namespace Brackenmoor.Tools.Driving;

// A new player's tour of the menu.
public sealed partial class TestGame
{
    public Tutorial_MainMenuController MenuTour => Find<Tutorial_MainMenuController>();

    /// <summary>A new account's first visit to the menu, without the battle before it.</summary>
    public static TestGame InMenuTour()
    {
        var game = FirstStart();
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.MainMenu);
        game.PlayUntil(() => MainMenuServiceLocator.HasMenu);
        game.Play(SettleSeconds);
        return game;
    }

    /// <summary>Waits until the tour asks for a click, or is over.</summary>
    public void AwaitMenuTourStep() =>
        PlayUntil(
            () => !MenuTour.IsGuiding || MenuTour.coach.isMessageShown || !Menu.cardLevelUpPanel.isClosed,
            atMostSeconds: 10
        );

    /// <summary>Clicks where the finger points, or anywhere when there is none, and waits for the next step.</summary>
    public void FollowMenuTour(int steps = 1)
    {
        for (var step = 0; step < steps && MenuTour.IsGuiding; step++)
        {
            Play(0.1f);
            TapAt(MenuTour.coach.finger.Active ? MenuTour.coach.finger.Position : Vector2.Zero);
            TapThrough(Menu.cardLevelUpPanel);
            AwaitMenuTourStep();
        }
    }
}
