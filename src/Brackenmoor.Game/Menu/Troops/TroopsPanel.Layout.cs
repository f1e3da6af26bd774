/*
 * Builds the tab's scrolling list, with the upgrading card above the owned and the not owned
 * sections, and hangs the timer and badge on the tab's button. The sections start with headings
 * only; Init adds the rows and then sorts. The pop-ups are created here too, and Init publishes
 * them for other panels.
 */
namespace Brackenmoor.Game.Menu;

public sealed partial class TroopsPanel
{
    const float ListHeight = 900;

    readonly VerticalSorter _scrollview = new()
    {
        autoSizeRectTransform = true,
        paddingTop = 4,
        paddingBottom = 80,
        spacing = 22,
    };

    public TroopsPanel()
    {
        // Made here because initialisers can't refer to other instance members, such as the labels
        // and the sorter. Those have been set by the time this body runs.
        ownedTroopsPanel = Section(ownedTroopsCountTextField, Tone.Green);
        notOwnedTroopsPanel = Section(notOwnedTroopsCountTextField, Tone.Red);
        upgradingCardRow = new(_scrollview);
        _scrollview.Sized(Canvas.Size.X, 0).With(upgradingCardRow, ownedTroopsPanel, notOwnedTroopsPanel);
        List = new ScrollView(_scrollview).Sized(Canvas.Size.X, ListHeight);
        // The negative offset moves the list down from the top edge, clear of the top bar.
        Node.Add(List.Pin(Anchor.Top, 0, -MainMenuManagerV2.TopBarHeight));
        Tab.AddTimer(currentUpgradeStatusDisplayer);
        Tab.AddBadge(notification);
    }

    public MenuTab Tab { get; } = new("troops", "tab_troops");
    public TroopsBarNotification notification { get; } = new();
    public TroopsBarUpgradeStatusDisplayer currentUpgradeStatusDisplayer { get; } = new();

    public ScrollView List { get; }
    public Node scrollview => _scrollview;
    public UpgradingCardRow upgradingCardRow { get; }
    public VerticalSorter ownedTroopsPanel { get; }
    public VerticalSorter notOwnedTroopsPanel { get; }
    public Label ownedTroopsCountTextField { get; } = Kit.Text(size: 42);
    public Label notOwnedTroopsCountTextField { get; } = Kit.Text(size: 42);

    public LeagueInfoPanel leagueInfoPanel { get; } = new();
    public PlayerInfoPanel playerInfoPanel { get; } = new();
    public CardInfoPanel cardInfoPanel { get; } = new();
    public ReplaceSquadMemberPanel replaceSquadMemberPanel { get; } = new();
    public ChangeSquadMemberPanel changeSquadMemberPanel { get; } = new();

    static VerticalSorter Section(Label title, Tone tone)
    {
        var section = new VerticalSorter { autoSizeRectTransform = true, spacing = 10 };
        section.Node.CullsChildren = true;
        // The heading is the section's first child. Rows are added behind it, and OwnedCardChanged
        // moves only rows, each to the end, so the heading stays on top.
        var heading = new Node(Kit.Ribbon(title, 680, tone).At(Anchor.Center, 0, -6)).Sized(680, 76);
        return section.Sized(Canvas.Size.X, 0).With(heading);
    }
}
