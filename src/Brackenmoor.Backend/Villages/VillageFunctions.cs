namespace Brackenmoor.Backend.Villages;

/// <summary>The server functions of the villages tab.</summary>
/// <remarks>
/// A village may be besieged or lost while the request is on its way. That is no error: the reply is the unchanged
/// snapshot, from which the client tells the player what happened.
/// </remarks>
static class VillageFunctions
{
    public static Reply CollectCoins(Call call)
    {
        var village = VillageAtPeace(call);
        var expected = call.Args.Count("expected_gain");
        var time = call.ClientTime();
        if (village is null)
            return call.Snapshot();

        // The client counts in fractions of a second, so its figure is paid if some moment within the slack
        // bears it out.
        var least = village.CoinsAt(call.Rules, time - World.SlackSeconds);
        var most = village.CoinsAt(call.Rules, time + World.SlackSeconds);
        if (most < (int)(call.Rules.Villages.maxCoins[village.Level] * VillageRules.MinCollectShare))
            return call.Snapshot();

        call.Player.Earn(coins: expected >= least && expected <= most ? expected : village.CoinsAt(call.Rules, time));
        village.Coins = 0;
        village.CoinTime = time;
        return call.Snapshot();
    }

    public static Reply LevelUpVillage(Call call)
    {
        if (VillageAtPeace(call) is not { } village)
            return call.Snapshot();

        var costs = call.Rules.Villages.cost;
        Refusal.Unless(village.Level < costs.Length, "VILLAGE_AT_MAX_LEVEL");
        Refusal.Unless(call.Player.VillagePoints >= costs[village.Level], "NOT_ENOUGH_VILLAGE_POINTS");
        call.Player.VillagePoints -= costs[village.Level];
        village.Bank(call.Rules, call.World.Now);
        village.Level++;
        return call.Snapshot();
    }

    public static Reply CheckAttackComplete(Call call)
    {
        RivalRaids.EndSiegeIfDue(call.World, call.Player);
        return call.Snapshot();
    }

    static Village? VillageAtPeace(Call call)
    {
        var village = call.Player.Villages[call.Args.Index("village_index", call.Player.Villages.Length)];
        return village?.Siege is null ? village : null;
    }
}
