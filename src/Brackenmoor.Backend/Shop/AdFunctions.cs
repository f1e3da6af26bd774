/*
 * Turns the ad_type argument into a reward: the cards and coins of the league kept in
 * WinBonusLeague, or some energy. Either way the account is checked first, a Refusal ends the call
 * before anything changes, and the claim is used up before the reward is given.
 */
namespace Brackenmoor.Backend.Shop;

/// <summary>
/// The rewards for watching an ad, which a player who has had the ads removed gets on the same terms.
/// </summary>
static class AdFunctions
{
    public static Reply AdWatched(Call call) =>
        call.Args.Text("ad_type") switch
        {
            "bonus" => GiveWinBonus(call),
            "energy" => GiveEnergy(call),
            _ => throw new Refusal("UNKNOWN_AD_TYPE"),
        };

    static Reply GiveWinBonus(Call call)
    {
        var (world, player, leagues) = (call.World, call.Player, call.Rules.Leagues);
        var league = player.WinBonusLeague ?? throw new Refusal("NO_BONUS_TO_CLAIM");
        // Cleared once the league is copied out, so a second request finds null and is refused.
        player.WinBonusLeague = null;
        var cards = new CardPool(world, player).Deal(leagues.rewards_card[league]);
        var bonus = Grant.Give(world, player, cards, leagues.rewards_coin[league]);
        return call.Snapshot() with { Data = bonus, AchievementData = player.Achievements };
    }

    static Reply GiveEnergy(Call call)
    {
        var (world, player, general) = (call.World, call.Player, call.Rules.General);
        // Counted in long, so the sum can't overflow an int: an ad at 1000 with a refresh time of
        // 600 seconds makes the next one due at 1600.
        Refusal.Unless(
            world.IsDue(player.LastEnergyAdTime + (long)general.energyAdRefreshTime.TotalSeconds),
            "AD_NOT_READY"
        );
        player.LastEnergyAdTime = world.Now;
        Energy.Add(world, player, call.Rules.Service.EnergyPerAd, limit: general.maxEnergy);
        return call.Snapshot();
    }
}
