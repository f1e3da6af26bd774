/*
 * Writes one raid into the row for either history. A subclass's Init calls ShowOpponent and
 * ShowRaid, having worked out which side is the opponent and whether the player won, because the
 * raid says only whether it was defended.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>A raid in either history, from the player's side.</summary>
public abstract partial class HistoryRow : Component
{
    string opponentID = "";

    protected override bool TakesFrames => false;

    public void ViewProfile()
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClick);
        MainMenuServiceLocator.playerInfoPanel.Init(opponentID);
    }

    protected void ShowOpponent(string id, string name, int rank)
    {
        opponentID = id;
        leagueIcon.InitWithRank(rank);
        OpponentField.Text = RichText.Literal(name);
    }

    protected void ShowRaid(RaidInfoData raid, int coins, bool playerWon)
    {
        // Levels are stored from 0 and shown from 1, so a stored 4 reads 5.
        villageLevelTextField.Text = $"{raid.village_level + 1}";
        villageTextField.Text = RichText.Literal(raid.village_name);
        CoinsField.Text = $"{coins}<sprite name=Coin>";
        // The sign comes from playerWon, so rank_change is expected without one: 12 reads +12 or
        // -12.
        rankChangeTextField.Text = $"{(playerWon ? '+' : '-')}{raid.rank_change}<sprite name=Cup>";
        rankChangeTextField.Color = playerWon ? rankColorDefended : rankColorNotDefended;
        bg.Sprite = playerWon ? bgSpriteDefended : bgSpriteNotDefended;
        var age = (GameClock.Now - raid.attackTime).ToStringGame(maxStrings: 1, shortString: false);
        timeTextField.Text = Strings.Format("history_panel_time_text", age);
        conqueredTextField.Active = !raid.defended && raid.conquered;
        // With 2 stars earned, indexes 0 and 1 are filled and index 2 is empty.
        foreach (var (index, star) in stars.Index())
            star.Sprite = index < raid.stars_earned ? starFilledSprite : starEmptySprite;
        ShowSquad(raid.attack_squad_data ?? []);
    }

    void ShowSquad(AttackSquadData[] squad)
    {
        // Removes the cards of an earlier call, so that a row filled again does not show two
        // squads.
        attackSquadPlace.Node.DestroyChildren();
        foreach (var member in squad)
            attackSquadPlace.With(new HistoryPanelCardCouple().Init(member));
        if (squad.Length > 0)
            attackSquadPlace.Sort();
    }
}
