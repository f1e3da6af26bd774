/*
 * Builds one row for each achievement id in the rules when the panel is constructed; opening it
 * later shows the window and plays a sound.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>The list of all achievements, in the order of the rules.</summary>
public sealed class AchievementsPanel : Popup
{
    static readonly Vector2 WindowSize = new(1470, TallestWindow);

    public AchievementsPanel()
    {
        var list = Kit.List(new(AchievementItem.Size.X, 772), spacing: 8);
        var ids = Rules.achievementRules.achievements.Keys;
        // AddChild hands back the row it has added, so Items and the list hold the same objects in
        // the same order.
        Items = [.. ids.Select(id => list.Content.AddChild(new AchievementItem(id)))];
        Window(
            Strings.cur["achievements"],
            size: WindowSize,
            Kit.InsetAround(list).At(0, -10),
            BesideTitle(Help, WindowSize)
        );
    }

    public IReadOnlyList<AchievementItem> Items { get; }

    public HelpTextBox Help { get; } = new("achievements_help", opensTowards: Anchor.BottomRight);

    public void OpenPanel()
    {
        Open();
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.cardInfoPanelOpen);
    }
}
