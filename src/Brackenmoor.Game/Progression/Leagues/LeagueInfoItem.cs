/*
 * Fills a league's row from the rules and the player's progress, and handles its chest. Init can
 * be called again at each opening: it creates the tiles when there are none yet, and renews texts,
 * fading and chest. The chest is locked, claimed or claimable, and only the claimable one jumps
 * and leads to Claim. Claim asks the backend to open it, records the result and calls Init once
 * more, which turns the row to its claimed look.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>A league's row: what it takes, what it pays and unlocks, and its one-time chest.</summary>
public sealed partial class LeagueInfoItem : Component
{
    const float JumpScale = 1.1f;
    const float JumpSeconds = 0.4f;

    // For the card colour mode, whose channels are not red, green and blue.
    static readonly Color LockedTint = new(1, 0.33f, 0, 1);
    /// <summary>
    /// ShowChest passes the alpha on to the icon and the caption, so a claimed chest is half
    /// transparent as a whole.
    /// </summary>
    static readonly Color ClaimedTint = new(1, 0.5f, 0.5f, 0.5f);
    static readonly Color ClaimableTint = new(1, 0.5f, 0.5f, 1);
    static readonly Color JumpTint = new(1, 0.6f, 0.5f, 1);

    public List<LeagueUnlockingCard> unlockingCardInstances { get; } = [];

    /// <summary>
    /// Built once and paused. Init rewinds it and plays it only for a chest that can be claimed.
    /// </summary>
    public Tween buttonJumpTween { get; }

    protected override bool TakesFrames => false;

    static LeagueRules Rules => ServiceLocator.playerDataManager.gameRules.generalRules.leagueRules;

    public LeagueInfoItem Init(int leagueIndex, UnopenedCardsPanel unopenedCardsPanel)
    {
        // The lowest league has no chest, which leaves its tiles room for six to a line instead of
        // four.
        var hasChest = leagueIndex > 0;
        // Tiles are kept from the first call, so a row must stay with the same league. A league
        // that unlocks no cards comes through here each time, which adds nothing and keeps the
        // title hidden.
        if (unlockingCardInstances.Count == 0)
            CreateTiles(Rules.GetUnlockingCards(leagueIndex), hasChest);
        bgRenderer.Sprite = leagueIndex == Player.League ? bgSelected : bgNormal;
        // Has to follow CreateTiles, since it fades the tiles too.
        Fade(isPassed: leagueIndex < Player.League);
        leagueIcon.SetIcon(leagueIndex);
        leagueNameField.Text = Constants.leagueNames[leagueIndex];
        winBonusText.Text = Rules.GetBonusAsString(leagueIndex);
        unlocksAtText.Text = $"{Rules.rank_required[leagueIndex]}<sprite name=Cup>";
        leagueBonusIconRenderer.Sprite = chestIcons[Rules.one_time_reward_chests[leagueIndex]];

        leagueBonusButton.Node.Active = hasChest;
        if (!hasChest)
            return this;
        // The tween may still be running from an earlier call. It is stopped before ShowChest sets
        // the colours, or a chest just claimed would go on jumping.
        buttonJumpTween.Rewind();
        // Handlers are added below, not replaced. Without clearing, they would pile up with each
        // opening, and releasing a claimed chest would start the jump again.
        leagueBonusButton.onPress.Clear();
        leagueBonusButton.onRelease.Clear();
        // For a player in league 3, the chest of league 4 is locked, while those of leagues 1 to 3
        // are claimed or claimable.
        if (Player.League < leagueIndex)
            ShowChest(buttonNormal, LockedTint, captionKey: null, () => Refuse("locked"));
        else if (Player.isLeagueBonusClaimed(leagueIndex))
            ShowChest(buttonOpened, ClaimedTint, "league_bonus_claimed", () => Refuse("already_claimed"));
        else
        {
            ShowChest(buttonNormal, ClaimableTint, "get_league_bonus", () => Claim(leagueIndex, unopenedCardsPanel));
            buttonJumpTween.Play();
            // The jump rests while the button is held and goes on when it is let go.
            leagueBonusButton.onPress.Add(buttonJumpTween.Pause);
            leagueBonusButton.onRelease.Add(buttonJumpTween.Play);
        }
        return this;
    }

    static void Refuse(string messageKey) => ServiceLocator.generalUIManager.Refuse(Strings.cur[messageKey]);

    // The holder jumps, since the button scales itself under the pointer.
    Tween BuildJump() =>
        Tween
            .Sequence(this)
            .Append(chestHolder.TweenScale(from: 1, to: JumpScale, JumpSeconds).Ease(Ease.OutQuad))
            .Join(buttonFace.TweenColor(from: ClaimableTint, to: JumpTint, JumpSeconds).Ease(Ease.OutQuad))
            .Join(leagueBonusIconRenderer.TweenColor(from: ClaimableTint, to: JumpTint, JumpSeconds).Ease(Ease.OutQuad))
            .Yoyo()
            .Paused();

    void CreateTiles(List<Card> cards, bool hasChest)
    {
        unlocksCardsTitle.Node.Active = cards.Count > 0;
        // PlaceTiles reads this list, so it is filled first.
        unlockingCardInstances.AddRange(cards.Select(card => new LeagueUnlockingCard().Init(card)));
        PlaceTiles(hasChest);
    }

    void Fade(bool isPassed)
    {
        // The chest is left out, because the bonus of a passed league may still be waiting. Its
        // alpha comes from ShowChest.
        Graphic[] graphics =
        [
            bgRenderer,
            leagueIcon.IconRenderer,
            leagueNameField,
            winBonusTitle,
            winBonusText,
            unlocksAtTitle,
            unlocksAtText,
            unlocksCardsTitle,
        ];
        foreach (var graphic in graphics)
            graphic.Alpha = isPassed ? LeagueUnlockingCard.FadedAlpha : 1;
        foreach (var tile in unlockingCardInstances)
        {
            if (isPassed)
                tile.SetTransparent();
            else
                tile.SetOpaque();
        }
    }

    /// <param name="captionKey">Null for a padlock in the caption's place.</param>
    void ShowChest(Sprite face, Color tint, string? captionKey, Action onClick)
    {
        leagueBonusButton.onClick.SetListener(onClick);
        buttonFace.Sprite = face;
        // The button's original colour is set along with the face, so that both agree on the tint
        // of the present state.
        buttonFace.Color = leagueBonusButton.originalColor = tint;
        leagueBonusIconRenderer.Alpha = getLeagueBonusText.Alpha = tint.A;
        padlock.Node.Active = captionKey is null;
        getLeagueBonusText.Node.Active = captionKey is not null;
        if (captionKey is not null)
            getLeagueBonusText.Text = Strings.cur[captionKey];
    }

    /// <summary>
    /// Nothing changes in the row until the backend answers. The reveal panel is passed along so
    /// that Init can be called again with it.
    /// </summary>
    void Claim(int league, UnopenedCardsPanel reveal)
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClick);
        var claim = RewardClaim.Begin(reveal);
        BackendManager.OpenLeagueBonusChest(
            league,
            (chest, achievements, snapshot) =>
            {
                Analytics.LogEvent($"LeagueChestOpened_{league}");
                claim.Complete(chest, snapshot, achievements);
                // Must come before Init, which asks whether the bonus is claimed and would
                // otherwise offer the chest again.
                Player.ClaimLeagueBonus(league);
                Init(league, reveal);
            }
        );
    }
}
