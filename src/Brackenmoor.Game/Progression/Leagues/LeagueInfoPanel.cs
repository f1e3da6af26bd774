/*
 * Builds a row for each league in the rules and shows them in a scrolling column. The rows are
 * made once, in the constructor; each opening fills them anew, arranges the column and scrolls to
 * the player's own league.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>The list of all leagues, the highest on top.</summary>
public sealed class LeagueInfoPanel : Popup
{
    static readonly Vector2 WindowSize = new(1770, TallestWindow);

    readonly StackLayout leagueInfoItemsParent = Kit.Column(spacing: 0).Sized(LeagueInfoItem.Size.X, 0);

    public LeagueInfoPanel()
    {
        var leagues = Rules.generalRules.leagueRules.rank_required;
        instantiatedItems = [.. leagues.Select(_ => leagueInfoItemsParent.Node.AddChild(new LeagueInfoItem()))];
        // The child added first stands on top and the list is then turned round, so that the index
        // equals the league: of five rows, the top one becomes item 4.
        instantiatedItems.Reverse();
        viewPort = new ScrollView(leagueInfoItemsParent).Sized(LeagueInfoItem.Size.X, 772);
        Window(
            Strings.cur["leagues"],
            size: WindowSize,
            Kit.InsetAround(viewPort).At(0, -10),
            BesideTitle(Help, WindowSize)
        );
    }

    /// <summary>The rows, by league.</summary>
    public List<LeagueInfoItem> instantiatedItems { get; }

    public ScrollView viewPort { get; }

    public HelpTextBox Help { get; } = new("leagues_help", opensTowards: Anchor.BottomRight);

    static UnopenedCardsPanel unopenedCardsPanel => MainMenuServiceLocator.mainMenuManager.unopenedCardsPanel;

    public void OpenPanel()
    {
        Open();
        foreach (var (league, row) in instantiatedItems.Index())
            row.Init(league, unopenedCardsPanel);
        // Follows the Init calls, since new tiles can make a row taller.
        leagueInfoItemsParent.Arrange();
        var rowsDownToOwn = instantiatedItems.Skip(Player.League);
        // Skipping the lower leagues leaves the own row and those above it, whose heights add up
        // to the own row's lower edge. In league 2 of 5, with rows of 272, that is 816 - 386 =
        // 430, which puts this edge in the middle of the view.
        viewPort.Offset = rowsDownToOwn.Sum(row => row.Node.Height) - viewPort.Node.Height / 2;
    }
}
