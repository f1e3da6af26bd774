/*
 * Fills an achievement's row from the player's progress and claims the reward of its level.
 * OnStart runs Init, which runs again whenever the achievement data changes and redraws the row.
 * ClaimRewards asks the back end, and the reply goes on to Store.ApplyProgress. The two share
 * isClaiming, which keeps the button off through redraws while a claim is under way.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>An achievement's row: its stars, and the target and the reward of its present level.</summary>
public sealed partial class AchievementItem : Component
{
    const int Levels = 5;
    const int FlyingIcons = 3;

    /// <summary>The achievement whose targets are leagues.</summary>
    const string ReachLeague = "reach_league";

    bool isClaiming;

    public static AchievementRules AchievementRules => Rules.achievementRules;

    public string achievementId { get; }

    public PlayerData.AchievementData achievementData { get; private set; } = new();

    public int reward_gold => AchievementRules.goldRewards[achievementData.cur_level];

    public int reward_gems => AchievementRules.gemRewards[achievementData.cur_level];

    protected override bool TakesFrames => false;

    public void Init()
    {
        achievementData = Player.achievementData.GetValueOrDefault(achievementId) ?? new();
        var level = achievementData.cur_level;
        // At level 2, stars 0 and 1 are full and the other three are empty.
        foreach (var (index, star) in stars.Index())
            star.Sprite = index < level ? starFull : starEmpty;
        var targets = AchievementRules.achievements[achievementId];
        // A finished achievement's level can lie past the last target, so the index is held there:
        // with five targets, level 5 uses index 4.
        var target = targets[Math.Min(level, targets.Length - 1)];
        titleField.Text = Strings.cur[$"ach_{achievementId}_title"];
        textField.Text = Strings.Format(
            $"ach_{achievementId}_text",
            achievementId == ReachLeague ? Constants.leagueNames[target] : target
        );

        var isFinished = level >= Levels;
        finishedMark.Active = isFinished;
        rewardsField.Node.Active = !isFinished;
        bg.Sprite = !isFinished && achievementData.cur_val >= target ? bgClaimable : bgPlain;
        // A finished row returns before the reward text, whose amounts are looked up by the
        // current level.
        if (isFinished)
        {
            gauge.Hide();
            return;
        }
        rewardsField.Text = Strings.Format("achievement_rewards_text", reward_gold, reward_gems);
        gauge.Show(achievementData.cur_val, target);
        claimButton.onClick.SetListener(ClaimRewards);
        // Another row's reply redraws this one too, and must not offer the same level again.
        claimButton.interactable = !isClaiming;
    }

    public void ClaimRewards()
    {
        isClaiming = true;
        claimButton.interactable = false;
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClick);
        BackendManager.ClaimAchievementReward(
            achievementId,
            (achievements, snapshot) =>
            {
                isClaiming = false;
                // The row may be gone when the reply comes; the flight is then skipped, but the
                // progress is still applied. The flight comes before ApplyProgress because its
                // amounts are read at the level being claimed.
                if (Exists)
                    FlyRewardsIn();
                Store.ApplyProgress(achievements, quests: null, snapshot);
            }
        );
    }

    protected override void OnStart()
    {
        Init();
        Player.achievementDataChangedEvent.Add(this, Init);
    }

    void FlyRewardsIn()
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.collectCoinsButtonClick);
        var menu = MainMenuServiceLocator.mainMenuManager;
        var start = claimButton.Node.Position;
        menu.CreateCollectItemFx(start, FlyingIcons, reward_gold, MainMenuManagerV2.CollectFxItem.coins);
        menu.CreateCollectItemFx(start, FlyingIcons, reward_gems, MainMenuManagerV2.CollectFxItem.gems);
    }
}
