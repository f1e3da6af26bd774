namespace Brackenmoor.Backend.Raids;

/// <summary>A finished raid between two accounts, be it the player's or a rival's, and what it does to both.</summary>
sealed class Clash
{
    const int HistoryLength = 30;

    public required Account Attacker { get; init; }
    public required Account Defender { get; init; }

    /// <summary>If the defender no longer holds it, only the attacker's side counts.</summary>
    public required Village Village { get; init; }
    public required int Time { get; init; }
    public required bool Win { get; init; }
    public required int Stars { get; init; }
    public required bool WantsConquest { get; init; }
    public required int CoinsLooted { get; init; }

    /// <summary>The part of the loot that comes out of the village's store.</summary>
    public required int CoinsLost { get; init; }

    /// <summary>A magnitude; the winner gains it and the loser gives it up.</summary>
    public required int AttackerRankChange { get; init; }

    /// <inheritdoc cref="AttackerRankChange"/>
    public required int DefenderRankChange { get; init; }

    /// <summary>Returns the attacker's new history entry.</summary>
    public AttackEntry Settle(Rulebook rules)
    {
        var slot = Array.FindIndex(Defender.Villages, village => village?.Seed == Village.Seed);
        var held = slot < 0 ? null : Defender.Villages[slot];
        var canBeTaken = WantsConquest && held is not null && Defender.VillageCount > 1;
        var conquered = RaidOutcome.IsConquest(Win, Stars, canBeTaken, rules.HasRoomForVillage(Attacker));

        var attack = Describe(
            new AttackEntry(Defender.Id, Defender.Name, Defender.Rank, CoinsLooted),
            conquered,
            AttackerRankChange
        );
        Remember(Attacker.AttackHistory, attack);
        if (held is not null)
        {
            var defence = new DefendEntry(Attacker.Id, Attacker.Name, Attacker.Rank, CoinsLost, slot);
            Remember(Defender.DefendHistory, Describe(defence, conquered, DefenderRankChange));
            Defender.ChangeRank(Win ? -DefenderRankChange : DefenderRankChange);
            held.Bank(rules, Time);
            held.Coins = conquered ? 0 : Amounts.Add(held.Coins, -CoinsLost);
        }
        if (conquered)
        {
            Defender.Villages[slot] = null;
            Attacker.Villages[Array.IndexOf(Attacker.Villages, null)] = held;
        }

        Attacker.ChangeRank(Win ? AttackerRankChange : -AttackerRankChange);
        Attacker.Career.Count(Stars, CoinsLooted, conquered);
        Attacker.Earn(coins: CoinsLooted);
        return attack;
    }

    T Describe<T>(T entry, bool conquered, int rankChange)
        where T : HistoryEntry =>
        entry with
        {
            Defended = !Win,
            Conquered = conquered,
            RankChange = rankChange,
            StarsEarned = Stars,
            VillageName = Village.Name,
            VillageLevel = Village.Level,
            AttackTime = Time,
            AttackSquadData = SquadEntry.AllOf(Attacker),
        };

    static void Remember<T>(List<T> history, T entry)
    {
        history.Insert(0, entry);
        if (history.Count > HistoryLength)
            history.RemoveAt(HistoryLength);
    }
}
