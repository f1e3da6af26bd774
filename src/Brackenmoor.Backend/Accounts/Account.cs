namespace Brackenmoor.Backend.Accounts;

/// <summary>All that the service keeps about a player or a rival. Times are seconds since 1970.</summary>
sealed class Account
{
    public required string Id { get; set; }
    public bool IsRival { get; set; }

    /// <summary>Null until the player has chosen one.</summary>
    public string? Nickname { get; set; }
    public string? PushToken { get; set; }
    public int CreatedAt { get; set; }
    public int LastSeen { get; set; }

    public int Rank { get; set; }
    public int Coins { get; set; }
    public int Gems { get; set; }
    public int VillagePoints { get; set; }
    public EnergyData Energy { get; set; } = new();
    public int LastEnergyAdTime { get; set; }
    public Career Career { get; set; } = new();

    /// <summary>One entry per slot.</summary>
    public required Village?[] Villages { get; set; }
    public Dictionary<string, OwnedCard> OwnedCards { get; set; } = [];
    public CardUpgrade Upgrade { get; set; } = CardUpgrade.None;
    public List<SquadMember> Squad { get; set; } = [];

    /// <summary>What the last search offered, until one of them is attacked.</summary>
    public Target[] Targets { get; set; } = [];
    public ActiveRaid? Raid { get; set; }

    /// <summary>The league whose win bonus the last raid earned, until it is claimed.</summary>
    public int? WinBonusLeague { get; set; }
    public int NextRivalRaidTime { get; set; }
    public List<AttackEntry> AttackHistory { get; set; } = [];
    public List<DefendEntry> DefendHistory { get; set; } = [];

    public DailyShop DailyShop { get; set; } = new();
    public QuestLog Quests { get; set; } = new();
    public Dictionary<string, Achievement> Achievements { get; set; } = [];
    public List<int> LeagueChestsClaimed { get; set; } = [];
    public bool AdsRemoved { get; set; }
    public bool BoughtStarterPack { get; set; }
    public bool BoughtBomberPack { get; set; }
    public bool BoughtBundle { get; set; }

    /// <summary>Rises with every saved change.</summary>
    [JsonIgnore]
    public uint DataVersion { get; set; }

    [JsonIgnore]
    public string Name => Nickname ?? "NEW PLAYER";

    [JsonIgnore]
    public int VillageCount => Villages.Count(village => village is not null);

    /// <summary>Adds an account that has full energy and owns nothing.</summary>
    public static Account Open(World world, int rank)
    {
        string id;
        do id = world.Random.GetHexString(16);
        while (world.Accounts.Find(id) is not null);

        var account = new Account
        {
            Id = id,
            CreatedAt = world.Now,
            LastSeen = world.Now,
            Energy = new() { lastEnergy = world.Rules.General.maxEnergy, lastTime = world.Now },
            Villages = new Village?[world.Rules.Villages.SlotCount],
        };
        account.ChangeRank(rank);
        world.Accounts.Add(account);
        return account;
    }

    public void ChangeRank(int change)
    {
        Rank = Amounts.Add(Rank, change);
        Career.HighestRank = Math.Max(Career.HighestRank, Rank);
    }

    public void Earn(int coins = 0, int gems = 0)
    {
        Coins = Amounts.Add(Coins, coins);
        Gems = Amounts.Add(Gems, gems);
    }

    /// <summary>Refuses the call if the player cannot afford it.</summary>
    public void Pay(int coins = 0, int gems = 0)
    {
        Refusal.Unless(Coins >= coins, "NOT_ENOUGH_COINS");
        Refusal.Unless(Gems >= gems, "NOT_ENOUGH_GEMS");
        Coins -= coins;
        Gems -= gems;
    }

    public SyncData ToSyncData() =>
        new()
        {
            rank = Rank,
            coins = Coins,
            diamonds = Gems,
            village_points = VillagePoints,
            energy = Energy,
            villages_sum_data = [.. Villages.Select(village => village?.ToSumData())],
        };
}
