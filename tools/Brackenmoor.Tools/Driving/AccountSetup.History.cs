/*
 * Backfills finished raids, each dated by its age. Entries are appended, whereas a defence ended
 * now goes to the front, so add the youngest first to keep a history running from new to old.
 */
using Brackenmoor.Backend.Cards;
using Brackenmoor.Backend.Raids;

namespace Brackenmoor.Tools.Driving;

// Past raids, as the histories and the profile tell them. The account's own squad stands in for the attackers.
public sealed partial class AccountSetup
{
    public const int RankAtStakeInPastRaid = 24;

    public void AddPastAttack(PastRaid raid)
    {
        account.AttackHistory.Add(Fill(new AttackEntry(RivalId, raid.Opponent, account.Rank, raid.Coins), raid));
        // Only attacks count towards the career.
        account.Career.Count(raid.Stars, raid.Coins, raid.Conquered);
    }

    public void AddPastDefence(PastRaid raid) =>
        account.DefendHistory.Add(Fill(new DefendEntry(RivalId, raid.Opponent, account.Rank, raid.Coins, 0), raid));

    /// <summary>
    /// Copies the entry, keeping its own type and the rival, rank and coins it was built with. No
    /// stars means defended, and an age of two hours dates it 7200 seconds back.
    /// </summary>
    T Fill<T>(T entry, PastRaid raid)
        where T : HistoryEntry =>
        entry with
        {
            Defended = raid.Stars == 0,
            Conquered = raid.Conquered,
            RankChange = RankAtStakeInPastRaid,
            StarsEarned = raid.Stars,
            VillageName = raid.Village,
            VillageLevel = raid.VillageLevel,
            AttackTime = world.Now - (int)raid.Age.TotalSeconds,
            AttackSquadData = SquadEntry.AllOf(account),
        };
}
