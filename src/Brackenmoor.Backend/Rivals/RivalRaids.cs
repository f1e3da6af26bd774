namespace Brackenmoor.Backend.Rivals;

/// <summary>
/// The rivals' raids on a player: one at a time during play, and a bounded number while the player is away.
/// </summary>
static class RivalRaids
{
    const int RivalsConsidered = 16;

    /// <summary>The client reports every five minutes; after two missed reports the player counts as away.</summary>
    const int PresenceSeconds = 660;

    /// <summary>When <see cref="Move"/> next has something to do.</summary>
    public static int NextMoveTime(Account player) => Besieged(player)?.Siege?.EndTime ?? player.NextRivalRaidTime;

    /// <summary>Ends or starts a siege if one is due, and returns the message that tells the client of it.</summary>
    public static PushMessage? Move(World world, Account player)
    {
        if (Besieged(player) is { Siege: { } siege } village)
        {
            var notice = new PushNotice("The raid is over", $"{siege.AttackerName} has left {village.Name}.");
            return EndSiegeIfDue(world, player) ? Message(world, notice, []) : null;
        }
        if (!world.IsDue(player.NextRivalRaidTime))
            return null;

        PlanNext(world, player);
        if (
            IsAtPeace(world, player, world.Now)
            || player.Raid is not null
            || world.Now - player.LastSeen > PresenceSeconds
        )
            return null;

        if (Besiege(world, player, world.Now) is null)
            return null;
        var snapshot = BackendJson.Write(player.ToSyncData());
        return Message(
            world,
            null,
            new() { [PushMessage.SyncDataKey] = snapshot, [PushMessage.PlayerIdKey] = player.Id }
        );
    }

    public static bool EndSiegeIfDue(World world, Account player)
    {
        if (Besieged(player) is not { Siege: { } siege } village || !world.IsDue(siege.EndTime))
            return false;
        Fight(world, player, village, siege, world.Now);
        return true;
    }

    /// <summary>Plays out what happened between the player's last call and this login.</summary>
    public static void CatchUp(World world, Account player)
    {
        var tuning = world.Rules.Service.Rivals;
        if (Besieged(player) is { Siege: { } left } village && world.IsDue(left.EndTime))
            Fight(world, player, village, left, Math.Min(left.EndTime, world.Now));

        var time = player.LastSeen;
        var longestSiege = world.Rules.General.gamePlayDuration;
        for (var i = 0; i < tuning.MaxRaidsWhileAway; i++)
        {
            time += world.Random.Between(tuning.AwayGap);
            if (time + longestSiege > world.Now)
                break;
            if (IsAtPeace(world, player, time))
                continue;
            if (Besiege(world, player, time) is not { } besieged)
                break;
            Fight(world, player, besieged.Village, besieged.Siege, besieged.Siege.EndTime);
        }
        PlanNext(world, player);
    }

    public static void PlanNext(World world, Account player) =>
        player.NextRivalRaidTime = world.Now + world.Random.Between(world.Rules.Service.Rivals.PlayGap);

    /// <summary>
    /// The rank that a defender wins or loses: a share of the attacker's stake, since defence is not played.
    /// </summary>
    public static int DefenderStake(Rulebook rules, Account defender, int attackerRank, bool attackerWon)
    {
        var tuning = rules.Service.Raids;
        var stakes = Stakes.Between(tuning, attackerRank, defender.Rank);
        var change = (int)Math.Ceiling((attackerWon ? stakes.Gain : stakes.Loss) * tuning.DefenderShare);
        if (!attackerWon)
            return Math.Max(change, 1);

        // Rank that the defender has staked on a raid of its own must still be there to lose.
        var staked = defender.Targets.Append(defender.Raid?.Target).Max(target => target?.Stakes.Loss ?? 0);
        return Math.Clamp(defender.Rank - staked, 0, change);
    }

    static bool IsAtPeace(World world, Account player, int time)
    {
        var tuning = world.Rules.Service.Rivals;
        return player.Career.Raids < tuning.PeaceRaids || time - player.CreatedAt < tuning.PeaceSeconds;
    }

    static Village? Besieged(Account player) => Array.Find(player.Villages, village => village?.Siege is not null);

    // A siege is over within the battle's length, well before the client's countdown runs out. There is none while no
    // rival near the player's rank can be used.
    static (Village Village, Siege Siege)? Besiege(World world, Account player, int time)
    {
        var near = world.Accounts.RivalsNear(player.Rank, RivalsConsidered);
        Account? attacker = null;
        while (attacker is null && near.Count > 0)
        {
            var id = world.Random.Pick(near);
            near.Remove(id);
            attacker = world.Accounts.Rival(id);
        }
        if (attacker is null)
            return null;
        var village = world.Random.Pick([.. player.Villages.OfType<Village>()]);
        var battle = world.Rules.General.gamePlayDuration;
        village.Siege = new(attacker.Id, attacker.Name, time, time + world.Random.Between(battle * 2 / 3, battle));
        return (village, village.Siege);
    }

    static void Fight(World world, Account player, Village village, Siege siege, int time)
    {
        var (rules, random, tuning) = (world.Rules, world.Random, world.Rules.Service.Rivals);
        // An attacker whose record can no longer be used has gone without a fight.
        if (world.Accounts.Rival(siege.AttackerId) is not { } attacker)
        {
            village.Siege = null;
            return;
        }
        var levelEdge = village.Level - rules.UsualVillageLevel(attacker.Rank);
        var win = !random.Chance(tuning.HoldChance(levelEdge));
        var stars = win ? random.Between(1, RaidOutcome.MaxStars) : random.Between(0, 1);
        var coins = win ? (int)(village.CoinsAt(rules, time) * tuning.LootSharePerStar * stars) : 0;
        var stakes = Stakes.Between(rules.Service.Raids, attacker.Rank, player.Rank);

        village.Siege = null;
        new Clash
        {
            Attacker = attacker,
            Defender = player,
            Village = village,
            Time = time,
            Win = win,
            Stars = stars,
            WantsConquest = levelEdge < 0 && random.Chance(tuning.ConquestChance),
            CoinsLooted = coins,
            CoinsLost = coins,
            AttackerRankChange = win ? stakes.Gain : stakes.Loss,
            DefenderRankChange = DefenderStake(rules, player, attacker.Rank, win),
        }.Settle(rules);
        Progress.NoteLeague(world, player);
    }

    static PushMessage Message(World world, PushNotice? notice, Dictionary<string, string> data) =>
        new(world.Random.GetHexString(16), notice, data);
}
