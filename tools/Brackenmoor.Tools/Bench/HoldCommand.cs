using System.CommandLine;
using Brackenmoor.Desktop.Windowing;
using Brackenmoor.Engine.Diagnostics;

namespace Brackenmoor.Tools.Bench;

/// <summary>
/// <c>hold</c>: plays the menu, a raid, the menu again and the heavy raid in a real window, frame by frame on a
/// hand-turned clock, and leaves one frame of the heavy raid on screen until it is stopped. Every run shows the same picture, so that one
/// drawn with OpenGL can be held against one drawn on the CPU.
/// </summary>
static class HoldCommand
{
    /// <summary>Half the canvas, which shows as much as the full size and takes a quarter of the CPU's time.</summary>
    static readonly Vector2 WindowSize = Canvas.Size / 2;

    static long drawn;

    public static Command Create()
    {
        var frame = new Option<int>("--frame")
        {
            Description = "The frame of the heavy raid to hold.",
            DefaultValueFactory = _ => 240,
        };
        var command = new Command(
            "hold",
            "Plays the menu, a raid and the heavy raid in a window, and holds one frame of the last on screen."
        )
        {
            frame,
        };
        command.SetAction(parsed => Run(parsed.GetValue(frame)));
        return command;
    }

    static int Run(int frame)
    {
        // Among other things, the window says how it draws.
        Log.Sink = static (level, line, cause) => Console.WriteLine($"{level}: {line} {cause}");
        using var window = new GameWindow(WindowSize) { WaitsForDisplay = false };
        Art.Prepare(Path.Combine(AppContext.BaseDirectory, "art.bin")).Wait();
        using var game = TestGame.InMenu(account =>
        {
            HeavyRaid.SetUp(account);
            account.Energy = 2;
        });

        // At half size, all that the menu, the raid and the heavy raid draw fits on one atlas page of the GPU: the check
        // draws from that one page throughout, and never gathers pictures onto a newer page or lets an idle one go. The
        // texture cache's tests hold those.
        ShowEveryTab(game, window);
        game.StartRaid();
        Show(game, window, seconds: 1);
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.MainMenu);
        ShowEveryTab(game, window);

        // How many frames the back end's replies took would otherwise change what the raid rolls.
        Dice.Seed(1);
        HeavyRaid.StartIn(game);
        // Each frame is drawn as a late one is, and the GPU's shows once the next one has been drawn.
        var held = drawn + frame;
        while (window.ShownFrame < held)
        {
            HeavyRaid.Reinforce(game);
            Show(game, window, seconds: 0);
        }
        Console.WriteLine($"Frame {window.ShownFrame - held + frame} of the heavy raid is on screen.");
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    static void ShowEveryTab(TestGame game, GameWindow window)
    {
        foreach (var tab in Enum.GetValues<MainMenuManagerV2.MainMenuPanel>())
        {
            MainMenuServiceLocator.mainMenuManager.SwitchToPanel(tab);
            Show(game, window, seconds: 0.25f);
        }
    }

    /// <summary>Plays and draws for that long, and at least one frame.</summary>
    static void Show(TestGame game, GameWindow window, float seconds)
    {
        do
        {
            game.Frames();
            window.Draw(game.Stage);
            drawn++;
        } while ((seconds -= TestGame.FrameSeconds) > TestGame.FrameSeconds / 2);
    }
}
