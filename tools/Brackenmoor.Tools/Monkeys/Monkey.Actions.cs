/*
 * Supplies the actions of which a round is made. ChooseHabits returns a weighted list, from which
 * PlayRound picks an action for each turn. The choices come from the monkey's one seeded random,
 * so a draw added, dropped or moved changes what a seed plays afterwards. Actions Note what they
 * do before they do it, so the trail also holds the one during which the game failed.
 */
namespace Brackenmoor.Tools.Monkeys;

// What a player's hands can do.
public sealed partial class Monkey
{
    /// <summary>
    /// Escape comes three times, twice by hand and once among the enum's values, so it is pressed
    /// more often than other keys.
    /// </summary>
    static readonly Key[] Keys = [Key.Escape, Key.Escape, .. Enum.GetValues<Key>()];
    static readonly string[] Typings =
    [
        "a",
        "Wren",
        " ",
        "<b>",
        "{x",
        "\"\\",
        "'; --",
        "ßİé",
        "騎士",
        "😀",
        "\t",
        new('w', 22),
    ];

    /// <summary>
    /// By name rather than by control, so buttons with the same owner and caption share a count. It
    /// lasts for the monkey's whole life, and only AnyControl adds to it.
    /// </summary>
    readonly Dictionary<string, int> clicksByControl = [];

    /// <summary>Each round drops some habits: what is always mixed in keeps the others from ever getting far.</summary>
    List<Action> ChooseHabits()
    {
        (Action Habit, int Weight)[] optional =
        [
            (ClickAnywhere, 12),
            (ClickTwice, 12),
            (Drag, 8),
            (HoldDown, 4),
            (TurnWheel, 8),
            (PressKey, 3),
            (Type, 2),
            (HeadHome, 16),
            (Fight, 16),
            (Stall, 2),
            (Minimise, 2),
            (JumpClock, 3),
            (Restart, 1),
            (ActOnSlowLine, 6),
            (BreakLine, 1),
            (InviteRival, 2),
        ];
        // Repeating a habit by its weight lets a plain Pick honour the weights: with nothing
        // dropped, ClickControl fills 60 of 158 places. It is appended after the filter, so the
        // list is never empty.
        return
        [
            .. optional
                .Where(_ => !OneIn(3))
                .Append((Habit: ClickControl, Weight: 60))
                .SelectMany(entry => Enumerable.Repeat(entry.Habit, entry.Weight)),
        ];
    }

    /// <summary>Mostly too short for an animation to end.</summary>
    void Pause() => game.Frames(random.Next(Pick([1, 8, 8, 30, 30, 70])));

    Vector2 AnyPoint() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Canvas.Size;

    /// <summary>The less clicked of two, so that a lone button has a chance beside forty cards.</summary>
    Control AnyControl()
    {
        var controls = Control.AllOn(game.Stage);
        if (controls.Count == 0)
            return new("nothing", AnyPoint());
        // If forty cards share a name and have been clicked more often, a lone button wins
        // whenever either draw finds it: about 4.8% of the time instead of 2.4%.
        var (first, second) = (Pick(controls), Pick(controls));
        var chosen = ClicksOn(first) <= ClicksOn(second) ? first : second;
        clicksByControl[chosen.Name] = ClicksOn(chosen) + 1;
        return chosen;

        int ClicksOn(Control control) => clicksByControl.GetValueOrDefault(control.Name);
    }

    void Click(Control control)
    {
        Note($"click {control}");
        game.TapAt(control.Point);
    }

    void ClickControl() => Click(AnyControl());

    void ClickAnywhere() => Click(new("anywhere", AnyPoint()));

    void ClickTwice()
    {
        // The second click goes to the same point after 0 to 9 frames, whatever the first may have
        // opened there.
        var control = AnyControl();
        Click(control);
        game.Frames(random.Next(10));
        Click(control);
    }

    void Drag()
    {
        var (from, to) = (OneIn(2) ? AnyControl().Point : AnyPoint(), AnyPoint());
        Note($"drag from {from:0} to {to:0}");
        game.Drag(from, to, frames: random.Next(1, 12));
    }

    /// <summary>The screen may change under the finger.</summary>
    void HoldDown()
    {
        var control = AnyControl();
        Note($"hold down {control}");
        game.Stage.Input.PressPointer(control.Point);
        Pause();
        Pick<Action>([Pause, PressKey, TurnWheel, JumpClock, Minimise])();
        Pause();
        Note("let go");
        // At the point of the press, though TurnWheel may have moved the pointer since.
        game.Stage.Input.ReleasePointer(control.Point);
        game.Frames();
    }

    void TurnWheel()
    {
        var (point, notches) = (AnyPoint(), random.Next(-12, 9));
        Note($"turn the wheel by {notches} at {point:0}");
        game.Stage.Input.MovePointer(point);
        game.Stage.Input.TurnWheel(notches);
        game.Frames();
    }

    void PressKey()
    {
        var key = Pick(Keys);
        Note($"press {key}");
        game.Press(key);
    }

    void Type()
    {
        var text = Pick(Typings);
        Note($"type {text}");
        game.Type(text);
    }

    void SeekRaid()
    {
        if (IsHome)
            ClickOn(game.Menu.attackButton.attackButton);
        else if (game.FindAll<FoundVillagePanel>() is [_, ..] targets)
            ClickOn(Pick(targets).button);
        else
            ClickControl();
    }

    /// <summary>Random clicks win no raid, so it also plays properly, and now and then cheats.</summary>
    void Fight()
    {
        if (game.Scene != SceneTransitionManager.Scene.Game)
            SeekRaid();
        else if (!OneIn(3))
        {
            Note("play the raid");
            game.PlayRaid(atMostSeconds: random.Next(1, 8));
        }
        else
        {
            Note("strike down the defenders");
            // Over a copy, so that the loop holds even if a felled enemy leaves the list.
            foreach (var enemy in game.Raid.allEnemies.ToArray())
                TestGame.Fell(enemy);
            if (game.Standing is [_, ..] standing)
                TestGame.Fell(Pick(standing));
        }
    }
}
