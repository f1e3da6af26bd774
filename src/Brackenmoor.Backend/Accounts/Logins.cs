/*
 * Turns a credential into an account that is ready for play. Resume looks up the owner and yields
 * null when there is none, Register opens a new account and ties the credential to it, and Link
 * ties a further device to an account that exists.
 */
namespace Brackenmoor.Backend.Accounts;

/// <summary>Finding, creating and linking the players' accounts.</summary>
static class Logins
{
    /// <summary>The credential's account, brought up to date after the player's absence; null if it has none.</summary>
    public static Account? Resume(World world, Credential credential)
    {
        if (world.Accounts.OwnerOf(credential) is not { } id)
            return null;

        // Goes first, so that the steps below don't meet times far ahead of the clock; it needs
        // the old LastSeen, which is overwritten only at the end.
        var player = ClockCheck.Mend(world, world.Accounts.Player(id));
        player.Targets = [];
        RaidSettlement.Abandon(world, player);
        RivalRaids.CatchUp(world, player);
        DailyShop.RefreshIfDue(world, player);
        QuestLog.RenewIfDue(world, player);
        player.LastSeen = world.Now;
        return player;
    }

    public static Account Register(World world, Credential credential)
    {
        if (!world.Accounts.HasRivals)
            RivalPopulation.Create(world);

        var start = world.Rules.Service.NewAccount;
        var player = Account.Open(world, start.Rank);
        player.Earn(start.Coins, start.Gems);
        player.VillagePoints = start.VillagePoints;
        foreach (var (cardId, copies) in start.Cards)
            player.OwnedCards[cardId] = new() { Amount = copies };
        player.Squad = [.. start.Squad];

        var home = Village.Found(world, level: 0);
        // With a limit of 1001 coins at level 0 and a fill of 0.5 this gives 500, as the cast
        // drops the fraction.
        home.Coins = (int)(world.Rules.Villages.maxCoins[0] * start.VillageFill);
        player.Villages[0] = home;

        player.DailyShop = DailyShop.Roll(world, player);
        player.Quests = QuestLog.Roll(world);
        RivalRaids.PlanNext(world, player);
        world.Accounts.Link(credential, player);
        return player;
    }

    public static Account Link(World world, Account player, Credential device, bool force)
    {
        // A device that has no owner, or is already this player's, needs no force.
        if (!force && world.Accounts.OwnerOf(device) is { } owner && owner != player.Id)
            throw new ServiceException(ServiceErrorCode.DeviceAlreadyLinked, "The device belongs to another account.");
        world.Accounts.Link(device, player);
        return player;
    }
}
