namespace Brackenmoor.Game.Progression;

/// <summary>The list of all leagues, the highest on top.</summary>
public sealed class LeagueInfoPanel : Popup
{
    public LeagueInfoPanel()
    {
        var leagues = ServiceLocator.playerDataManager.gameRules.generalRules.leagueRules.rank_required;
        instantiatedItems = [.. leagues.Select(_ => List.Content.AddChild(new LeagueInfoItem()))];
        instantiatedItems.Reverse();
        Window(Strings.cur["leagues"], size: new(1720, 900), List.At(0, -16), Help.At(Anchor.TopLeft, 22, -22));
    }

    /// <summary>The rows, by league.</summary>
    public List<LeagueInfoItem> instantiatedItems { get; }

    public ScrollView List { get; } = Kit.List(new(LeagueInfoItem.Size.X, 790), spacing: 0);

    public HelpTextBox Help { get; } = new("leagues_help", opensTowards: Anchor.BottomRight);

    public void OpenPanel()
    {
        Open();
        foreach (var (league, row) in instantiatedItems.Index())
            row.Init(league, MainMenuServiceLocator.mainMenuManager.unopenedCardsPanel);
        var rowsDownToOwn = instantiatedItems.Count - ServiceLocator.playerDataManager.playerData.League;
        List.Offset = LeagueInfoItem.Size.Y * rowsDownToOwn - List.Node.Height / 2;
    }

}
