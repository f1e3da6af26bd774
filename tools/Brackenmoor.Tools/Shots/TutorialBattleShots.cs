/*
 * Plays the tutorial battle once from a first start and stops at each lesson for a picture. After
 * the last lesson it opens the bonus cards from the win panel and pictures those too.
 */
using static Brackenmoor.Game.Battle.Tutorial_GamePlayController;

namespace Brackenmoor.Tools.Shots;

/// <summary>Each lesson of the tutorial battle.</summary>
static class TutorialBattleShots
{
    /// <summary>
    /// The order must be that in which the battle reaches the steps, because one game is played on
    /// from each to the next.
    /// </summary>
    static readonly (string Name, TutorialStep Step)[] Lessons =
    [
        ("1-welcome", TutorialStep.Welcome),
        ("2-look", TutorialStep.MoveCameraStart),
        ("3-chest", TutorialStep.AttackBankStart),
        ("4-troop", TutorialStep.AttackEnemy),
        ("5-dodge", TutorialStep.DodgeEnemyAttack),
        ("6-destroy", TutorialStep.DestroyEverything),
        ("7-cards", TutorialStep.OpenBonusCards),
    ];

    public static void Take(Album album)
    {
        using var game = TestGame.FirstStart();
        foreach (var (name, step) in Lessons)
        {
            game.PlayTutorialBattle(until: step);
            game.Play(1.6f);
            album.Take($"tutorial-{name}");
        }
        game.Tap(game.Tutorial.gameWinPanel.openCardsButton);
        game.TapThrough(game.Tutorial.gameWinPanel.cardOpener);
        game.Play(1);
        album.Take("tutorial-8-bonus");
    }
}
