/*
 * Visits the workbench's exhibits in one game and pictures each. Take lists them as a caption, a
 * picture name and an action; Visit opens the exhibit, runs the action, takes the picture and goes
 * back to the list. An action must therefore leave its exhibit open and in the state to be shown.
 * PlayWaves and Pop also take pictures of their own on the way.
 */
namespace Brackenmoor.Tools.Shots;

/// <summary>The workbench and each of its exhibits.</summary>
static class WorkbenchShots
{
    public static void Take(Album album)
    {
        using var game = TestGame.AtWorkbench();
        album.Take("workbench");
        Visit("Wave mode", "waves-gizmos", () => PlayWaves(game, album));
        // PlayWaves has tapped Gizmos for its last picture; this second tap turns them back before
        // the other exhibits.
        game.TapCaption("Gizmos");
        Visit("Pop in and out", "pop-in", () => Pop(game, album));
        Visit("Figure bench", "figures", () => AddFigures(game));
        Visit("Services", "services", () => game.TapCaption("Mark the card"));
        Visit("Pause snapshot", "pause", () => game.TapCaption("Pause"));
        Visit("Cameras", "cameras", () => game.Play(1));
        Visit("Touch stick", "stick", () => HoldStick(game));
        Visit("Custom map", "map", () => WalkTo(game, new(6, 8)));
        Visit("Tile grid", "tiles", () => game.TapCaption("16 x 6"));
        Visit("Background", "background", () => game.TapCaption("Stop"));
        Visit("Village skins", "skins", () => Raise(game, levels: 6));
        // The login is pictured just as it opens, so its action does nothing.
        Visit("Login by name", "login", () => { });

        void Visit(string title, string picture, Action use)
        {
            game.TapCaption(title);
            use();
            album.Take($"workbench-{picture}");
            // HoldStick returns with the pointer still down, so the release comes after the
            // picture and before the tap on Back. Frames lets the game take the release in first.
            game.Stage.Input.ReleasePointer(Vector2.Zero);
            game.Frames();
            game.TapCaption("Back");
        }
    }

    static void PlayWaves(TestGame game, Album album)
    {
        game.Play(5.5f);
        album.Take("workbench-waves-first");
        game.ClearWave();
        game.ClearWave();
        game.Play(0.7f);
        album.Take("workbench-waves-change");
        game.TapCaption("Gizmos");
        game.Play(4.5f);
    }

    static void Pop(TestGame game, Album album)
    {
        // The first tower gets 2 seconds to finish. In the next arena the second tap is pictured
        // after 0.8 seconds and the third plays for 1.5 before Visit takes the closing picture.
        game.TapCaption("Tower", thenPlay: 2);
        game.TapCaption("Next arena", thenPlay: 0);
        game.TapCaption("Tower", thenPlay: 0.8f);
        album.Take("workbench-pop-out");
        game.TapCaption("Tower", thenPlay: 1.5f);
    }

    static void AddFigures(TestGame game)
    {
        // One round per mode: a figure is added first and the mode changed after it, so each
        // figure gets the mode then in force.
        foreach (var _ in Enum.GetValues<AddCharacterTest.Mode>())
        {
            game.TapCaption("Add Character", thenPlay: 0.1f);
            game.TapCaption("Mode", thenPlay: 0.25f);
        }
    }

    static void HoldStick(TestGame game)
    {
        var middle = game.Find<TouchStick>().Node.Position;
        game.Stage.Input.PressPointer(middle);
        // Gives the game a chance to see the press at the middle before the pointer moves, so that
        // the move counts as a drag. The pointer is left down to keep the stick pushed out for the
        // picture.
        game.Frames();
        game.Stage.Input.MovePointer(middle + new Vector2(90, 30));
        game.Play(0.8f);
    }

    static void WalkTo(TestGame game, Vector2 goal)
    {
        game.TapWorld(goal);
        game.Play(1.5f);
    }

    /// <summary>
    /// Six levels take six taps and 1.5 seconds of play, with a pause after each tap.
    /// </summary>
    static void Raise(TestGame game, int levels)
    {
        for (var i = 0; i < levels; i++)
            game.TapCaption("Higher", thenPlay: 0.25f);
    }
}
