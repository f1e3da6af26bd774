namespace Brackenmoor.Game.Battle;

/// <summary>What the panels at a battle's end share. They open once, over a battle that stands still, so on real time.</summary>
public abstract partial class ResultPanel : Component
{
    /// <summary>Of the bonus while it is shown but not won.</summary>
    protected const float UnclaimedAlpha = 0.5f;

    const float PanelHeight = 880;
    const float FadeSeconds = 0.5f;
    const float ScaleSeconds = 1;
    const float UnrollSeconds = 2;
    const float UnrollOvershoot = 1.3f;
    const float WingsDelay = 0.25f;
    const float WingsSeconds = 0.5f;
    const float CountSeconds = 0.6f;

    /// <summary>Seconds from one star, or one row, to the next.</summary>
    const float Beat = 0.3f;

    protected override bool TakesFrames => false;

    /// <summary>The opening has played to its end.</summary>
    protected virtual void OnOpened() { }

    /// <param name="rankSign">Stands before the cups.</param>
    /// <param name="tune">Takes the place of the battle's music, once.</param>
    protected void Open(ResultSummary summary, string rankSign, int rank, MusicName tune)
    {
        Node.BringToFront();
        Node.Active = true;
        bonusTextField.Text = LootLine.Of(summary.coinsBonus, summary.cardsBonus, "> ");
        goHomeButton.onClick.SetListener(static () =>
            SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.MainMenu)
        );
        // The countdown's last second would hang over the title.
        ServiceLocator.generalUIManager.DismissMessage();
        ShowBackdrop();
        ServiceLocator.audioPlayer.PlayMusicOnce(tune);

        var opening = Unroll().RealTime().OnComplete(OnOpened);
        ShowStars(opening, summary.starsEarned);
        opening
            .Insert(ScaleSeconds, enemiesKilledRow.Show(summary.Enemies, CountSeconds))
            .Insert(ScaleSeconds + Beat, watchTowerDestroyedRow.Show(summary.Towers, CountSeconds))
            .Insert(ScaleSeconds + 2 * Beat, buildingsDestroyedRow.Show(summary.Buildings, CountSeconds))
            .Insert(ScaleSeconds, damageBoard.Show(summary.Heroes, 2 * CountSeconds));
        Count(opening, rankTextField, rank, cups => $"{rankSign}{cups}<sprite name=Cup>");
        Count(opening, raidedTextField, summary.coinsRaided, coins => LootLine.Of(coins, summary.cardsRaided, ">"));
    }

    void ShowBackdrop()
    {
        bgBlurImage.Texture = blurer.Blur();
        // The picture hides the battlefield for good, so drawing that as well would be wasted.
        Camera.Main?.Layers = 0;
        foreach (var background in backgrounds)
            background.TweenAlpha(from: 0, to: background.Alpha, FadeSeconds).RealTime();
    }

    TweenSequence Unroll()
    {
        SpreadWings(0);
        return Tween
            .Sequence(this)
            .Append(panelBG.PopIn(ScaleSeconds))
            .Append(
                Tween
                    .Value(this, 0, PanelHeight, UnrollSeconds, height => panelBG.Height = height)
                    .Ease(Ease.OutBack, UnrollOvershoot)
            )
            .Insert(ScaleSeconds + WingsDelay, Tween.Value(this, 0, 1, WingsSeconds, SpreadWings).Ease(Ease.OutBack));
    }

    void SpreadWings(float scale) => (wingL.Scale, wingR.Scale) = (new(scale), new(-scale, scale));

    void ShowStars(TweenSequence opening, int starsEarned)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Active = index < starsEarned;
            if (!star.Active)
                continue;
            var at = ScaleSeconds + CountSeconds + index * Beat;
            opening
                .Insert(at, star.TweenScale(from: 0, to: 1, 2 * Beat).Ease(Ease.OutBack, overshoot: 4))
                .InsertCallback(
                    at,
                    static () => ServiceLocator.audioPlayer.PlayUISound(UISoundName.openingCardPopSound)
                );
        }
    }

    void Count(TweenSequence opening, Label label, int amount, Func<int, string> write)
    {
        label.Text = write(amount);
        opening.Insert(
            ScaleSeconds,
            Tween.Int(this, 0, amount, UnrollSeconds * 0.8f, value => label.Text = write(value))
        );
    }
}
