/*
 * Takes a raid through its requests in order: search, attack a village by its index, then report
 * the battle. StartRaid makes the first two and WinRaid all three. The clock stands still between
 * them unless a test turns it.
 */
namespace Brackenmoor.Backend.Tests.Support;

// The steps of a raid, as the client takes them.
sealed partial class TestService
{
    public static readonly string[] DefaultSquad = ["Archer,ArcherW0", "Assassin,AssassinW0"];

    public JsonNode[] Search() => Call("FindVillagesToAttack", new { time_seconds = Now }).Items("villages_found");

    public object AttackOn(int index, string[]? squad = null) =>
        new
        {
            time_seconds = Now,
            selected_village_index = index,
            selected_squad = squad ?? DefaultSquad,
        };

    public JsonNode Attack(int index = 0) => Call("AttackVillage", AttackOn(index)).At("data");

    public JsonNode StartRaid()
    {
        // The reply is dropped because the attack names its target only by index.
        Search();
        return Attack();
    }

    public JsonNode Finish(Battle battle) => Call("CompleteAttack", battle.ToArgument(Now));

    public JsonNode WinRaid() => Finish(Battle.Flawless(StartRaid()));
}
