namespace Brackenmoor.Tools.Driving;

public sealed partial class TestGame
{
    /// <summary>
    /// A raid on an ice village with a squad of five, in its first frame: heroes bunch up among the troops, and heaps
    /// pile up.
    /// </summary>
    public static TestGame InBusyRaid()
    {
        var game = InMenu(account =>
        {
            account.Rank = 3250;
            account.SetAllCards(level: 6);
            account.SetSquad(["SwordManW3", "AssassinW3", "AxeManW3", "BomberManW3", "ArcherW3"]);
        });
        game.StartRaid(found =>
            Array.FindIndex(found, village => village.level / EnvironmentGenerator.LevelsPerLook == 3)
        );
        return game;
    }
}
