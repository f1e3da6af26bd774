namespace Brackenmoor.Game.Core;

/// <summary>The records shared with the back end, seen from the device's clock.</summary>
public static class SnapshotExtensions
{
    static GeneralRules Rules => ServiceLocator.playerDataManager.gameRules.generalRules;

    extension(EnergyData energy)
    {
        /// <summary>The moment of the last change, to the second.</summary>
        public DateTime lastEnergyTime
        {
            get => energy.lastTime.ServerTime2LocalTime();
            set => energy.lastTime = value.LocalTime2ServerTime();
        }

        /// <summary>False also above the maximum.</summary>
        public bool isMaxEnergy => energy.GetCurrentEnergy() == Rules.maxEnergy;

        public int GetCurrentEnergy(DateTime? moment = null) =>
            Rules.EnergyAfter(energy.lastEnergy, ((moment ?? GameClock.Now) - energy.lastEnergyTime).TotalSeconds);
    }

    extension(SyncData.VillageSumData village)
    {
        public DateTime coinTime => village.coin_time.ServerTime2LocalTime();
    }

    extension(VillageUnderAttackData attack)
    {
        public DateTime startTime => attack.start_time.ServerTime2LocalTime();
    }
}
