using static Brackenmoor.Game.Battle.Tutorial_GamePlayController;

namespace Brackenmoor.Tools.Driving;

// Playing the tutorial battle as a new player would: by what the trainer shows.
public sealed partial class TestGame
{
    public Tutorial_GamePlayController Tutorial => (Tutorial_GamePlayController)ServiceLocator.gamePlayerManager;

    /// <summary>Follows the finger until a step is reached or, without one, until the menu is.</summary>
    /// <param name="meanwhile">Runs before each look at the screen.</param>
    public void PlayTutorialBattle(TutorialStep? until = null, Action? meanwhile = null, float atMostSeconds = 300)
    {
        for (var end = GameClock.RealSeconds + atMostSeconds; !HasArrived(); Play(0.25f))
        {
            if (GameClock.RealSeconds > end)
                throw new TimeoutException($"The tutorial is stuck in {Tutorial.currentTutorialStep}.");
            meanwhile?.Invoke();
            if (!HasArrived())
                FollowTrainer();
        }

        bool HasArrived() =>
            Scene != SceneTransitionManager.Scene.TutorialGamePlay || Tutorial.currentTutorialStep == until;
    }

    /// <summary>Does the one thing that the trainer asks for now, if any.</summary>
    public void FollowTrainer()
    {
        var (coach, panel) = (Tutorial.coach, Tutorial.gameWinPanel);
        if (coach.focusBlack.Node.Active)
            TapAt(coach.finger.Position);
        else if (coach.finger.Active)
            Drag(new(-200), new(200));
        else if (coach.tapToContinueText.Active || panel.cardOpener.Node.IsLive)
            TapAt(Vector2.Zero);
        else if (panel.goHomeButton is { Node.IsLive: true, interactable: true })
            Tap(panel.goHomeButton);
        else if (Tutorial.currentTutorialStep == TutorialStep.DestroyEverything)
        {
            if ((Tutorial.allEnemies.FirstOrDefault() ?? (IAimTarget?)Standing.FirstOrDefault()) is { } target)
                TapInBattle(target.prolectileTargetPos);
            Play(RaidHand.Practised.LookSeconds);
        }
    }
}
