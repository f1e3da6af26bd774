/*
 * Shapes an account into the JSON that Records.Read writes for the client. The properties read the
 * account when they are serialized, so later changes to it show up here; only the villages come
 * ready made, from VillageRecord.OfSlots. BackendJson turns the names into snake case, so renaming
 * a property changes what the client receives.
 */
namespace Brackenmoor.Backend.Accounts;

/// <summary>The record <c>player_data</c>: what the client may know of its own account.</summary>
sealed class PlayerRecord(Account account, VillageRecord?[] villages)
{
    public string Nickname => account.Name;
    public bool NicknameSet => account.Nickname is not null;
    /// <summary>
    /// Constant, as the account keeps no level of its own.
    /// </summary>
    public int Level => 0;
    public bool AdsRemoved => account.AdsRemoved;
    public int Coins => account.Coins;
    public int Diamonds => account.Gems;
    public int Rank => account.Rank;
    public int VillagePoints => account.VillagePoints;
    public string[] SelectedSquad => [.. account.Squad.Select(member => member.ToString())];
    public bool ConqueredFirstVillage => account.Career.Conquests > 0;
    public int LastEnergyAdWatchTime => account.LastEnergyAdTime;
    public Dictionary<string, Achievement> AchievementData => account.Achievements;
    public Dictionary<string, OwnedCard> OwnedCards => account.OwnedCards;
    public CardUpgrade UpgradingCard => account.Upgrade;
    public VillageRecord?[] Villages => villages;
    public EnergyData Energy => account.Energy;
    public List<int> LeagueBonusClaimed => account.LeagueChestsClaimed;
    public bool StarterPackPurchased => account.BoughtStarterPack;

    /// <summary>
    /// The naming policy would give bomber_pack_purchased, without the 1, so the name is spelled
    /// out.
    /// </summary>
    [JsonPropertyName("bomber_pack_1_purchased")]
    public bool BomberPackPurchased => account.BoughtBomberPack;

    [JsonPropertyName("bundle_1_purchased")]
    public bool BundlePurchased => account.BoughtBundle;
}
