namespace Brackenmoor.Backend.Calls;

/// <summary>The JSON object that a server function answers with. Members left null are not sent.</summary>
sealed record Reply
{
    public string? Error { get; init; }

    /// <summary>The function's own record, which must be a type that <see cref="BackendJson"/> knows.</summary>
    public object? Data { get; init; }
    public SyncData? SyncData { get; init; }
    public Dictionary<string, OwnedCard>? OwnedCards { get; init; }
    public Dictionary<string, Achievement>? AchievementData { get; init; }
    public QuestLog? QuestData { get; init; }
    public DailyShop? DailyShopData { get; init; }
    public FoundVillage[]? VillagesFound { get; init; }
    public Grant? OpenResult { get; init; }
    public ServerRules? ServerRules { get; init; }
}
