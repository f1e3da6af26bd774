namespace Brackenmoor.Tools.Shots;

/// <summary>Each step of a new player's tour of the menu.</summary>
static class MenuTourShots
{
    public static void Take(Album album)
    {
        using var game = TestGame.InMenuTour();
        for (var step = 1; game.MenuTour.IsGuiding; step++)
        {
            game.Play(1);
            album.Take($"menu-tour-{step:00}");
            game.FollowMenuTour();
        }
    }
}
