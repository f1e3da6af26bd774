using Brackenmoor.Backend.Accounts;
using Brackenmoor.Backend.Calls;
using Brackenmoor.Backend.Quests;
using Brackenmoor.Backend.Villages;

namespace Brackenmoor.Tools.Driving;

/// <summary>Puts a stored account into a state that would take hours of play to reach. It checks nothing.</summary>
public sealed partial class AccountSetup
{
    readonly World world;
    readonly Account account;

    internal AccountSetup(World world, Account account) => (this.world, this.account) = (world, account);

    /// <summary>Null for none yet.</summary>
    public string? Nickname
    {
        get => account.Nickname;
        set => account.Nickname = value;
    }

    public int Rank
    {
        get => account.Rank;
        set
        {
            account.ChangeRank(value - account.Rank);
            Progress.NoteLeague(world, account);
        }
    }

    public int Coins
    {
        get => account.Coins;
        set => account.Coins = value;
    }

    public int Gems
    {
        get => account.Gems;
        set => account.Gems = value;
    }

    public int VillagePoints
    {
        get => account.VillagePoints;
        set => account.VillagePoints = value;
    }

    public int Energy
    {
        get => account.Energy.lastEnergy;
        set => account.Energy = new() { lastEnergy = value, lastTime = world.Now };
    }

    public int QuestPoints
    {
        get => account.Quests.QuestPoints;
        set => account.Quests.QuestPoints = value;
    }

    public bool AdsRemoved
    {
        get => account.AdsRemoved;
        set => account.AdsRemoved = value;
    }

    public void SetCard(string cardId, int level = 0, int copies = 1) =>
        account.OwnedCards[cardId] = new() { Level = level, Amount = copies };

    public void SetAllCards(int level = 0, int copies = 1)
    {
        foreach (var cardId in CardIds.All)
            SetCard(cardId, level, copies);
    }

    /// <summary>Each weapon stands for itself and its hero. Cards not owned yet are added; the rank must allow the size.</summary>
    public void SetSquad(params string[] weaponIds)
    {
        account.Squad = [.. weaponIds.Select(weapon => new Backend.Cards.SquadMember(CardIds.HeroOf(weapon), weapon))];
        foreach (var cardId in weaponIds.Concat(weaponIds.Select(CardIds.HeroOf)))
            account.OwnedCards.TryAdd(cardId, new() { Amount = 1 });
    }

    /// <summary>Founds a village in the slot if it is empty.</summary>
    public void SetVillage(int slot, int level = 0, int coins = 0)
    {
        var village = account.Villages[slot] ??= Village.Found(world, level);
        (village.Level, village.Coins, village.CoinTime) = (level, coins, world.Now);
    }

    public void RemoveVillage(int slot) => account.Villages[slot] = null;

    /// <summary>Rebuilds one of the villages that the last search found, with half of what it can hold in its chest.</summary>
    public void SetTargetLevel(int index, int level)
    {
        var village = account.Targets[index].Village;
        (village.Level, village.Coins) = (level, world.Rules.Villages.maxCoins[level] / 2);
    }

    public void SetAchievement(string id, int value, int claimedLevels = 0) =>
        account.Achievements[id] = new() { Value = value, Level = claimedLevels };

    public void SetQuestProgress(int index, int value) => account.Quests.Quests[index].Value = value;

    /// <summary>Marks the period's quests as claimed, from the first on, without paying for them.</summary>
    public void CompleteQuests(int count)
    {
        foreach (var (index, quest) in account.Quests.Quests.Index())
            if (index < count)
                quest.Completed = true;
            else if (index == count)
                quest.Start(world.Now - 1);
    }

    /// <summary>Brings a quest to its target, ready to be claimed.</summary>
    public void FulfilQuest(int index) => account.Quests.Quests[index].Value = account.Quests.Quests[index].Target;

    /// <summary>
    /// Ends a new account's peace. In a running game a rival's raid then begins within a second; after some hours away
    /// there is a defence history.
    /// </summary>
    public void InviteRaids()
    {
        var peace = world.Rules.Service.Rivals;
        account.Career.Raids = Math.Max(account.Career.Raids, peace.PeaceRaids);
        account.CreatedAt = world.Now - peace.PeaceSeconds;
        account.LastSeen = account.NextRivalRaidTime = world.Now;
    }
}
