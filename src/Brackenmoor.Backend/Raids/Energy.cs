namespace Brackenmoor.Backend.Raids;

/// <summary>Changes to a player's energy. Each first counts in what has come back since the last one.</summary>
static class Energy
{
    public static void SpendOne(World world, Account player, int time)
    {
        Regain(world, player.Energy, time);
        if (player.Energy.lastEnergy == 0)
            Regain(world, player.Energy, world.Now + World.SlackSeconds);
        Refusal.Unless(player.Energy.lastEnergy > 0, "NOT_ENOUGH_ENERGY");
        player.Energy.lastEnergy--;
    }

    /// <summary>Adds up to the limit, but takes nothing from a player who is already above it.</summary>
    public static void Add(World world, Account player, int amount, int limit)
    {
        var energy = player.Energy;
        Regain(world, energy, world.Now);
        energy.lastEnergy = Math.Max(energy.lastEnergy, Math.Min(Amounts.Add(energy.lastEnergy, amount), limit));
    }

    /// <summary>Counts in what has come back by then. Progress towards the next point is kept, unless the bar is full.</summary>
    public static void Regain(World world, EnergyData energy, int time)
    {
        var general = world.Rules.General;
        var current = general.EnergyAfter(energy.lastEnergy, time - energy.lastTime);
        var secondsUsed = (current - energy.lastEnergy) * (int)general.energyRefreshTime.TotalSeconds;
        energy.lastTime = current >= general.maxEnergy ? time : Math.Min(energy.lastTime + secondsUsed, time);
        energy.lastEnergy = current;
    }
}
