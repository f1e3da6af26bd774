namespace Brackenmoor.Game.Progression;

/// <summary>The menu's way to the leagues. Its badge counts the bonus chests that can be claimed.</summary>
public sealed class LeaguesButton() : BadgedButton(Kit.IconButton("leagues", Strings.cur["leagues"]))
{
    public void UpdateVisuals() =>
        ShowCount(Enumerable.Range(1, Player.League).Count(league => !Player.isLeagueBonusClaimed(league)));

    protected override void OnStart()
    {
        UpdateVisuals();
        Player.rankChangedEvent.Add(this, UpdateVisuals);
        Player.onLeagueBonusClaimed.Add(this, UpdateVisuals);
    }
}
