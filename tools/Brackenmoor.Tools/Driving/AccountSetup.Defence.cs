/*
 * Stages raids on the account's own villages: one call puts a village under siege, another ends
 * the raid and records it. Both throw on an empty slot, and ending a raid does not need a siege to
 * have been staged.
 */
using Brackenmoor.Backend.Raids;

namespace Brackenmoor.Tools.Driving;

// Rivals' raids with a chosen village and a chosen end.
public sealed partial class AccountSetup
{
    public const int CoinsLostInDefence = 120;
    public const int RankAtStakeInDefence = 7;

    /// <summary>
    /// Looked up at each use from the present rank, so set the rank before staging raids.
    /// </summary>
    string RivalId => world.Accounts.RivalsNear(account.Rank, 1)[0];

    public void Besiege(int slot, string attackerName = "GRIMWALD") =>
        VillageIn(slot).Siege = new(RivalId, attackerName, world.Now, world.Now + world.Rules.General.gamePlayDuration);

    /// <summary>Ends the raid on a village now, and writes it into the defence history.</summary>
    public void EndDefence(int slot, bool defended = false, bool conquered = false, string attackerName = "GRIMWALD")
    {
        // Held from here on, since a conquest empties the slot at the end. The entry goes in at
        // the front, and its coins and rank change are only recorded, not taken from the account.
        var village = VillageIn(slot);
        account.DefendHistory.Insert(
            0,
            new DefendEntry(RivalId, attackerName, account.Rank, defended ? 0 : CoinsLostInDefence, slot)
            {
                Defended = defended,
                Conquered = conquered,
                RankChange = RankAtStakeInDefence,
                VillageName = village.Name,
                VillageLevel = village.Level,
                AttackTime = world.Now,
            }
        );
        village.Siege = null;
        if (conquered)
            RemoveVillage(slot);
    }

    public void RenameVillage(int slot, string name) => VillageIn(slot).Name = name;

    Backend.Villages.Village VillageIn(int slot) =>
        account.Villages[slot] ?? throw new ArgumentException("The slot is empty.", nameof(slot));
}
