namespace Brackenmoor.Backend.Rules;

/// <summary>The numbers that only the service needs. They are not part of the title data.</summary>
sealed record ServiceRules
{
    public const string Key = "service_rules";

    public required NewAccountRules NewAccount { get; init; }

    /// <summary>One entry per village level.</summary>
    public required VillageLevel[] VillageLevels { get; init; }
    public required RaidTuning Raids { get; init; }
    public required RivalTuning Rivals { get; init; }
    public required DailyShopTuning DailyShop { get; init; }
    public required QuestTuning Quests { get; init; }
    public required int EnergyPerAd { get; init; }
    public required IReadOnlyList<CatalogItem> Catalog { get; init; }
}
