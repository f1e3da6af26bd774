namespace Brackenmoor.Contract.Service;

/// <summary>The service's snapshot of a player's counters and villages, which most replies carry.</summary>
public sealed class SyncData
{
    public int rank;
    public int coins;
    public int diamonds;
    public int village_points;
    public EnergyData energy = new();

    /// <summary>One entry per village slot; null where the slot is empty.</summary>
    public VillageSumData?[] villages_sum_data = [];

    /// <summary>The part of a village that changes.</summary>
    public sealed class VillageSumData
    {
        public int coins;
        public int level;

        /// <summary>When the coins were last counted, in server seconds since 1970.</summary>
        public int coin_time;
        public VillageUnderAttackData? under_attack_data;
    }
}
