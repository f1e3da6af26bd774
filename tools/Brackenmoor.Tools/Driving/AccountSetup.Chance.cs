/*
 * Rolls a whole account from the random source it is handed, over what the account already holds.
 * Rank comes first, because the squad's size and the number of villages are looked up from it.
 * Amounts lean towards zero and the maximum, which can itself be rolled.
 */
using Brackenmoor.Backend.Calls;
using Brackenmoor.Backend.Quests;
using Brackenmoor.Backend.Rules;

namespace Brackenmoor.Tools.Driving;

// Accounts that nobody designed.
public sealed partial class AccountSetup
{
    Rulebook Rules => world.Rules;

    /// <summary>Puts the account anywhere from penniless to maxed out, with rewards waiting to be claimed.</summary>
    public void Scramble(Random random)
    {
        (Rank, Coins, Gems) = (UpTo(4500), UpTo(500_000), UpTo(20_000));
        (VillagePoints, Energy, QuestPoints) = (UpTo(3000), UpTo(12), UpTo(35));
        AdsRemoved = random.Next(4) == 0;
        // Cards already owned are always rolled anew, and each other one is added two times in
        // three.
        foreach (var (id, kind) in Rules.Cards)
            if (account.OwnedCards.ContainsKey(id) || random.Next(3) > 0)
                SetCard(id, UpTo(kind.MaxLevel), copies: UpTo(2000));
        var heroes = CardIds.Heroes.ToArray();
        random.Shuffle(heroes);
        // Shuffling first keeps any hero from being taken twice, and the + 1 leaves at least one
        // in the squad.
        SetSquad([
            .. heroes
                .Take(random.Next(Rules.General.SquadSizeForRank(Rank)) + 1)
                .Select(hero => random.Pick([.. CardIds.WeaponsOf(hero)])),
        ]);
        // Counts down to slot 0, so there are no gaps: with four villages allowed, a roll of 2
        // fills slots 2, 1 and 0.
        for (var slot = random.Next(Rules.Villages.VillageCountForRank(Rank)); slot >= 0; slot--)
            SetVillage(slot, UpTo(Rules.Villages.MaxLevel), coins: UpTo(100));
        foreach (var (id, targets) in Rules.Achievements.achievements)
        {
            // At a roll of 2 the progress equals the third target and at most two levels are
            // claimed, so one is left to claim.
            var reached = random.Next(targets.Length);
            SetAchievement(id, targets[reached], claimedLevels: random.Next(reached + 1));
        }
        Progress.NoteLeague(world, account);
        foreach (var (index, quest) in account.Quests.Quests.Index())
            if (quest.Started && random.Next(3) > 0)
                FulfilQuest(index);

        // Most faults live near the two ends.
        int UpTo(int most) =>
            random.Next(8) switch
            {
                0 => 0,
                1 => most,
                2 or 3 => random.Next(most / 20 + 1),
                _ => random.Next(most + 1),
            };
    }
}
