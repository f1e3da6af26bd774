using System.Text.RegularExpressions;

namespace Brackenmoor.Tools.Monkeys;

// What must hold, whatever was done.
public sealed partial class Monkey
{
    /// <summary>Long enough for every reward to fly home and every timer to tick.</summary>
    const float QuietSeconds = 2;
    const int MostAttemptsAtQuiet = 20;

    /// <summary>An unfilled place in a text, or a sum gone wrong.</summary>
    [GeneratedRegex(@"\{\d\}|NaN|Infinity|∞|Brackenmoor\.")]
    private static partial Regex BrokenText { get; }

    bool IsBesieged => game.Player.villages.Any(village => village?.under_attack_data is not null);

    static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidOperationException(fault);
    }

    void LookAround()
    {
        Require(loggedErrors.Count == 0, $"An error was logged: {loggedErrors.FirstOrDefault()}");
        var broken = game.Texts.Find(BrokenText.IsMatch);
        Require(broken is null, $"The screen says \"{broken}\".");
        tally.Screens.UnionWith(Screens.On(game));
        foreach (var call in game.Backend.Calls)
            tally.Calls[call.Name] = tally.Calls.GetValueOrDefault(call.Name) + 1;
        game.Backend.Calls.Clear();
        if (game.Device.HasQuit)
            Restart();
    }

    void Draw()
    {
        var lost = game.FindAll<Graphic>().Find(graphic => !float.IsFinite(graphic.Node.Position.Length()));
        Require(lost is null, $"{lost?.Node} in {lost?.Node.Parent} is nowhere.");
        Renderer.Capture(game.Stage, width: 192, height: 108).Dispose();
    }

    void CheckAgreement()
    {
        AwaitQuiet();
        Note("compare with a fresh login");
        CheckMenuAtRest();
        game.AssertAFreshLoginAgrees();
        tally.Comparisons++;
    }

    void CheckMenuAtRest()
    {
        var (menu, player) = (game.Menu, game.Player);
        var held = (player.Coins, player.Diamonds, player.Rank, player.villagePoins);
        var shown = (
            menu.coinsTextField.visualValue,
            menu.diamondsTextField.visualValue,
            menu.rankTextField.visualValue,
            menu.villagePointsTextField.visualValue
        );
        Require(shown == held, $"The top bar shows {shown} for {held}.");
        var squad = game.Store.GetSquadMembers().OfType<CharacterCard>().ToList();
        Require(squad.Count > 0, "The squad is empty.");
        Require(
            squad.All(hero => hero is { IsInService: true, selectedWeapon.IsInService: true }),
            "The squad holds a hero who can't fight."
        );
        Require(GameClock.Scale == 1, "Game time doesn't run at its usual pace.");
        Require(!game.Store.isAdWatching, "The game still waits for an ad.");
    }

    /// <summary>Until the menu has stood bare for a while, with no request made and no rival's raid about to end.</summary>
    void AwaitQuiet()
    {
        for (var attempt = 0; attempt < MostAttemptsAtQuiet; attempt++)
        {
            if (IsBesieged)
                game.Clock.Advance(TimeSpan.FromMinutes(1));
            // Or the login would take the last jump of the clock for an absence, and fill it with raids.
            BackendManager.UpdateActivity();
            var requests = game.Backend.Requests.Count;
            game.Play(QuietSeconds);
            if (IsHome && !IsBesieged && game.Backend.Requests.Count == requests)
                return;
            GoHome();
        }
        throw new TimeoutException("The game never falls quiet.");
    }
}
