namespace Brackenmoor.Game.Progression;

/// <summary>The menu's way to the achievements. Its badge counts those that can be claimed.</summary>
public sealed class AchievementsButton()
    : BadgedButton(Kit.IconButton("achievements", Strings.cur["achievements_button"]))
{
    static PlayerDataManager Store => ServiceLocator.playerDataManager;

    public void UpdateVisuals() =>
        ShowCount(
            Store.playerData.achievementData.Count(entry =>
                Store.gameRules.achievementRules.achievements.TryGetValue(entry.Key, out var targets)
                && entry.Value.cur_level < targets.Length
                && entry.Value.cur_val >= targets[entry.Value.cur_level]
            )
        );

    protected override void OnStart()
    {
        UpdateVisuals();
        Store.playerData.achievementDataChangedEvent.Add(this, UpdateVisuals);
    }
}
