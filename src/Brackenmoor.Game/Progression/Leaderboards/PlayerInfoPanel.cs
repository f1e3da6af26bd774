/*
 * Asks the backend for a player's statistics and shows them in a popup. Init puts up the waiting
 * circle and sends the request; the answer takes the circle down and goes to OpenPanel, which
 * writes the fields and passes the squad to ShowSquad. ShowSquad spreads the heroes over a fixed
 * set of tiles in two rows and then lays the panel out again.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>A player's profile: public statistics and the current squad.</summary>
public sealed partial class PlayerInfoPanel : Popup
{
    public void Init(string playerID)
    {
        ServiceLocator.generalUIManager.ShowWaitingCircle();
        BackendManager.GetPlayerStats(
            playerID,
            data =>
            {
                ServiceLocator.generalUIManager.HideWaitingCircle();
                // The answer comes later, when the panel may already be gone, so it is opened only
                // while it exists. The circle belongs to the shared UI manager and is taken down
                // in either case.
                if (Exists)
                    OpenPanel(data);
            },
            onUnreadable: () =>
            {
                ServiceLocator.generalUIManager.HideWaitingCircle();
                ServiceLocator.generalUIManager.PopMessage(Strings.cur["profile_unreadable"]);
            }
        );
    }

    public void OpenPanel(PlayerStatsData data)
    {
        Open();
        playerNameField.Text = RichText.Literal(data.name);
        leagueIconRenderer.Init(data.league);
        leagueNameField.Text = Constants.leagueNames[data.league];
        rankValueField.Text = data.rank.ToStringWithCommas();
        gamePlayedField.Text = data.games_played.ToStringWithCommas();
        totalConquersField.Text = data.total_conquers.ToStringWithCommas();
        totalOneStarsField.Text = data.total_one_stars.ToStringWithCommas();
        totalThreeStarsField.Text = data.total_three_stars.ToStringWithCommas();
        totalCoinsRaidedField.Text = data.total_coins_raided.ToStringWithCommas() + "<sprite name=Coin>";
        highestCupField.Text = data.highest_cup.ToStringWithCommas() + "<sprite name=Cup>";
        // The pattern fails for null and for an empty array alike, and two starting heroes then
        // stand in, so the squad shown is never empty.
        ShowSquad(data.squad is { Length: > 0 } squad ? squad : [Recruit(CardIds.Archer), Recruit(CardIds.Assassin)]);
    }

    /// <summary>A hero as a new player has it.</summary>
    static AttackSquadData Recruit(string heroId)
    {
        var cards = Store.allCardsDict;
        // A weapon's key is the hero's id followed by W0. Both keys must lead to cards of these
        // types, or the cast fails.
        return new() { character = (CharacterCard)cards[heroId], weapon = (WeaponCard)cards[heroId + "W0"] };
    }

    void ShowSquad(AttackSquadData[] squad)
    {
        foreach (var (index, tile) in cardCouples.Index())
        {
            // The tiles are reused from one opening to the next, so those past the squad's end are
            // switched off: with three heroes, tiles 0 to 2 stay on.
            tile.Node.Active = index < squad.Length;
            if (tile.Node.Active)
                tile.Init(squad[index]);
        }
        // Layout runs from the inside out, rows first and the main panel last, so that each
        // container is sorted after what it holds.
        currentSquadRow1.Sort();
        currentSquadRow2.Node.Active = squad.Length > TilesPerRow;
        if (currentSquadRow2.Node.Active)
            currentSquadRow2.Sort();
        currentSquadPanel.Sort();
        mainPanel.Sort();
    }
}
