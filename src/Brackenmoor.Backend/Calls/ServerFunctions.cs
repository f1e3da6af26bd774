/*
 * Maps the name in a client's request to the method that carries it out. Run looks the name up,
 * parses the argument, calls the method with the world and the player, then marks the player as
 * seen and adds maintenance news to the reply. A Refusal from one of these steps leaves Run as an
 * exception, so it returns no reply and doesn't reach the update of LastSeen.
 */
namespace Brackenmoor.Backend.Calls;

/// <summary>The server functions by name.</summary>
static class ServerFunctions
{
    /// <summary>
    /// Names must match exactly, upper and lower case included; Run refuses a function that isn't
    /// entered here.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Call, Reply>> All { get; } =
        new Dictionary<string, Func<Call, Reply>>
        {
            ["UpdateActivity"] = AccountFunctions.UpdateActivity,
            ["SetPushNotificationToken"] = AccountFunctions.SetPushNotificationToken,
            ["SetNickname"] = AccountFunctions.SetNickname,
            ["CollectCoins"] = VillageFunctions.CollectCoins,
            ["LevelUpVillage"] = VillageFunctions.LevelUpVillage,
            ["CheckAttackComplete"] = VillageFunctions.CheckAttackComplete,
            ["StartUpgradingCard"] = UpgradeFunctions.StartUpgradingCard,
            ["CollectUpgradedCard"] = UpgradeFunctions.CollectUpgradedCard,
            ["UpgradeCardInstantlyUsingGems"] = UpgradeFunctions.UpgradeCardInstantlyUsingGems,
            ["FindVillagesToAttack"] = RaidFunctions.FindVillagesToAttack,
            ["AttackVillage"] = RaidFunctions.AttackVillage,
            ["CompleteAttack"] = RaidFunctions.CompleteAttack,
            ["AdWatched"] = AdFunctions.AdWatched,
            ["OpenChest"] = ShopFunctions.OpenChest,
            ["OpenLeagueChest"] = ShopFunctions.OpenLeagueChest,
            ["PurchaseDailyCard"] = ShopFunctions.PurchaseDailyCard,
            ["RefreshDailyShop"] = ShopFunctions.RefreshDailyShop,
            ["PurchaseEnergyPack"] = ShopFunctions.PurchaseEnergyPack,
            ["PurchaseGoldPack"] = ShopFunctions.PurchaseGoldPack,
            ["OpenGemBundle"] = OfferFunctions.OpenGemBundle,
            ["OpenStarterPackBundle"] = OfferFunctions.OpenStarterPackBundle,
            ["OpenExplodingOfferBundle"] = OfferFunctions.OpenExplodingOfferBundle,
            ["OpenBundle1"] = OfferFunctions.OpenBundle1,
            ["GenerateQuestData"] = QuestFunctions.GenerateQuestData,
            ["ClaimQuestReward"] = QuestFunctions.ClaimQuestReward,
            ["ClaimQuestChest"] = QuestFunctions.ClaimQuestChest,
            ["ChangeQuest"] = QuestFunctions.ChangeQuest,
            ["ClaimAchievementReward"] = QuestFunctions.ClaimAchievementReward,
        };

    public static Reply Run(World world, Account player, FunctionCall request)
    {
        Refusal.Unless(All.TryGetValue(request.Name, out var function), "UNKNOWN_FUNCTION");
        // An argument that is no JSON object is refused here, before the function has changed
        // anything.
        var reply = function(new Call(world, player, Arguments.Parse(request.ArgumentJson)));
        // Comes after the call, so the function can still see when the player was last here.
        player.LastSeen = world.Now;

        // A client that is already playing learns of planned maintenance with its next reply.
        var status = world.Rules.Status;
        // With maintenance_end at 1000, a reply at 999 carries the rules and one at 1000 doesn't;
        // the copy keeps the function's other members.
        return status.maintenance_end > world.Now ? reply with { ServerRules = status } : reply;
    }
}
