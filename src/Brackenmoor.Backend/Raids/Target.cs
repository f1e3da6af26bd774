namespace Brackenmoor.Backend.Raids;

/// <summary>A rival's village as a search found it, with the terms of raiding it.</summary>
/// <remarks>The village is a copy, and its coins are those in its chest.</remarks>
sealed record Target(
    string OwnerId,
    string OwnerName,
    int OwnerRank,
    Village Village,
    Stakes Stakes,
    bool CanBeConquered,
    int LootSeed
)
{
    public FoundVillage ToFoundVillage(int loot) =>
        new(OwnerName, Village.Name, CanBeConquered, OwnerRank, Stakes.Gain, Stakes.Loss, Village.Level, loot);
}
