/*
 * Leads back to the bare squad tab. GoHome repeats HeadHome, a short stretch of play and
 * LookAround until IsHome holds, and gives up after MostStepsHome. HeadHome takes a single step
 * and remembers nothing of earlier ones: it judges anew by what is on the screen, which is why it
 * also works on its own, as a habit or while the player is being taught.
 */
using Scene = Brackenmoor.Game.Core.SceneTransitionManager.Scene;

namespace Brackenmoor.Tools.Monkeys;

// Leaving any screen by a player's means.
public sealed partial class Monkey
{
    const float StepHomeSeconds = 0.3f;

    /// <summary>Enough for the whole tutorial.</summary>
    const int MostStepsHome = 800;

    /// <summary>The squad tab with nothing over it, ready for the next raid.</summary>
    bool IsHome =>
        game.Scene == Scene.MainMenu
        && game.Menu is { currentPanel: MainMenuManagerV2.MainMenuPanel.Squad } menu
        && CanClick(menu.shopPanelButton)
        && (CanClick(menu.attackButton.attackButton) || CanClick(menu.attackButton.adButton));

    void GoHome()
    {
        Note("go home");
        // An outage from BreakLine that no request has met yet would otherwise strike on the way.
        game.Backend.Outage = null;
        for (var steps = 0; !IsHome; steps++)
        {
            if (steps == MostStepsHome)
                throw new TimeoutException($"No way leads from {string.Join(", ", Screens.On(game))} to the menu.");
            HeadHome();
            game.Play(StepHomeSeconds);
            LookAround();
        }
    }

    void HeadHome()
    {
        // Exits come first, since an open dialog may cover whatever the later branches would
        // click.
        if (Exits().FirstOrDefault(CanClick) is { } exit)
            ClickOn(exit);
        else if (game.Stage.Input.WantsText)
            EnterNickname();
        else if (game.Scene == Scene.TutorialGamePlay)
            game.FollowTrainer();
        else if (game.Scene == Scene.Game && !game.Raid.gameOver)
            EndRaid();
        else if (game.FindAll<Coach>().Find(trainer => trainer.finger.Active) is { } coach)
            Click(new("where the trainer points", coach.finger.Position));
        else if (game.Scene == Scene.MainMenu && game.TargetList.Node.IsLive)
            LeaveTargetList();
        else
            Click(new("to go on", new(0, Canvas.Size.Y * 0.4f)));
    }

    /// <summary>
    /// May list buttons that are covered or null, which CanClick turns down. Where an alert asks a
    /// question, No is preferred; Yes serves when there is no other button.
    /// </summary>
    IEnumerable<JuicyButton> Exits() =>
        game.FindAll<Component>()
            .SelectMany<Component, JuicyButton>(screen =>
                screen switch
                {
                    HouseAd ad => [ad.SkipButton],
                    PurchaseSheet sheet => [sheet.CancelButton],
                    PopupPanelAutoResize alert => [alert.buttonNo ?? alert.buttonYes],
                    Popup popup => [popup.closeButton],
                    WinPanel panel => [panel.openCardsButton, panel.goHomeButton],
                    ResultPanel panel => [panel.goHomeButton],
                    QuestPanel { isPanelOpen: true } drawer => [drawer.openPanelButton],
                    MainMenuManagerV2 { currentPanel: not MainMenuManagerV2.MainMenuPanel.Squad } menu =>
                    [
                        menu.squadPanelButton,
                    ],
                    _ => [],
                }
            );

    bool CanClick(JuicyButton button) =>
        button is { IsRunning: true, interactable: true }
        && Control.IsReached(game.Stage, button, button.Node.WorldRect.Center);

    void ClickOn(INodeHolder control) => Click(new(Control.NameOf(control.Node), control.Node.WorldRect.Center));

    void EnterNickname()
    {
        Note("enter a nickname");
        // One Backspace for each character, as the Type habit may have left anything in the field.
        foreach (var _ in game.Find<PopupPanelEnterNickname>().inputField.Text)
            game.Press(Key.Backspace);
        game.Type("Bramble");
        game.Press(Key.Enter);
    }

    void EndRaid()
    {
        ClickOn(game.Raid.endAttackButton);
        ClickOn(game.Raid.endAttackButton);
    }

    void LeaveTargetList()
    {
        if (!CanClick(game.TargetList.backButton))
        {
            // Without a way back it picks the first village, as SeekRaid might, and leaves by way
            // of the raid.
            ClickOn(game.TargetList.foundVillageVisuals[0].button);
            return;
        }
        ClickOn(game.TargetList.backButton);
        game.Play(StepHomeSeconds);
        // Answered here with Yes, because Exits would prefer No, and the next step would meet the
        // same list again.
        if (game.FindAll<PopupPanelAutoResize>() is [.., var question])
            ClickOn(question.buttonYes);
    }
}
