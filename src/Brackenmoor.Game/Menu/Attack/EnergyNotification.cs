namespace Brackenmoor.Game.Menu;

/// <summary>The notification that the energy is full again.</summary>
static class EnergyNotification
{
    /// <summary>A wait of up to so many seconds is not worth a notification.</summary>
    const int NegligibleSeconds = 5;

    public static void Schedule(int currentEnergy)
    {
        var rules = Rules.generalRules;
        var seconds = (long)(rules.energyRefreshTime.TotalSeconds * (rules.maxEnergy - currentEnergy));
        if (seconds > NegligibleSeconds)
            ServiceLocator.notificationManager.CreateNotification(
                Strings.cur["notif_energy_filled"],
                NotificationManager.NotificationType.energyMaxed,
                seconds
            );
    }
}
