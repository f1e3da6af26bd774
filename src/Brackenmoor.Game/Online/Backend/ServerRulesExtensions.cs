namespace Brackenmoor.Game.Online;

/// <summary>The maintenance window on the device's clock. A time that isn't set is long ago.</summary>
public static class ServerRulesExtensions
{
    extension(ServerRules rules)
    {
        public DateTime maintenanceStart => rules.maintenance_start?.ServerTime2LocalTime() ?? DateTime.MinValue;

        public DateTime maintenanceEnd => rules.maintenance_end?.ServerTime2LocalTime() ?? DateTime.MinValue;
    }
}
