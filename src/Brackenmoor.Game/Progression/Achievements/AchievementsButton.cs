namespace Brackenmoor.Game.Progression;

/// <summary>The menu's way to the achievements. Its badge counts those that can be claimed.</summary>
public sealed class AchievementsButton()
    : BadgedButton(Kit.IconButton("achievements", Strings.cur["achievements_button"]))
{
    public void UpdateVisuals() =>
        ShowCount(
            Player.achievementData.Count(entry =>
                Rules.achievementRules.achievements.TryGetValue(entry.Key, out var targets)
                && entry.Value.cur_level < targets.Length
                && entry.Value.cur_val >= targets[entry.Value.cur_level]
            )
        );

    protected override void OnStart()
    {
        UpdateVisuals();
        Player.achievementDataChangedEvent.Add(this, UpdateVisuals);
    }
}
