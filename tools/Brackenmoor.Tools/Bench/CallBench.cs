namespace Brackenmoor.Tools.Bench;

/// <summary>Times a server function that changes the account, with its commit.</summary>
static class CallBench
{
    const int Calls = 200;

    // A test game's back end answers inside the call.
    public static double Measure()
    {
        using var game = TestGame.InMenu(account => account.Energy = Calls);
        return Timings.Of(Calls, () => BackendManager.FindVillagesToAttack(game.Now, (_, _) => { })).Median;
    }
}
