namespace Brackenmoor.Game.Battle;

/// <summary>A lost raid. It shows the league's bonus as what a win would have brought.</summary>
public sealed class GameLosePanel : ResultPanel
{
    public readonly Label youDiedText = Title("lose_pan_title_died");
    public readonly Label timeOverText = Title("lose_pan_title_time");

    readonly LeagueIcon leagueIcon = new(size: 124);

    public GameLosePanel()
        : base(won: false)
    {
        titleSlot.Add(youDiedText, timeOverText);
        emblemSlot.Add(leagueIcon);
        bonusTextField.Alpha = UnclaimedAlpha;
        bonusTextBG.Color = bonusPanelBG.Color = Constants.cardColorGray;
    }

    /// <param name="isDied">The squad fell; otherwise the time ran out.</param>
    public GameLosePanel Init(ResultSummary summary, int rankLost, bool isDied, int league)
    {
        Open(summary, "-", rankLost, tune: MusicName.loseMusic);
        (youDiedText.Node.Active, timeOverText.Node.Active) = (isDied, !isDied);
        leagueIcon.Init(league);
        watchAdButton.onClick.SetListener(static () =>
            ServiceLocator.generalUIManager.PopMessage(Strings.cur["lose_pan_bonus_btn_pop"])
        );
        return this;
    }
}
