namespace Brackenmoor.Game.Menu;

public sealed partial class MainMenuManagerV2
{
    public const float TopBarHeight = 100;
    public const float TabBarHeight = 130;

    const float TabPitch = 342;

    /// <summary>How far the tab bar's slate reaches above <see cref="TabBarHeight"/>, to the bottom of the tabs' screens.</summary>
    const float SlateAboveBar = 12;

    readonly MenuTab friendsTab = new("profile", "tab_friends");

    public MainMenuManagerV2()
    {
        shopPanel = new(unopenedCardsPanel);
        starterPackPop = new(unopenedCardsPanel);
        squadPanel.attackButtonsRoot.Add(attackButton);
        energyPanel = new(attackButton.attackButton, attackButton.adButton);
        energyAdButton = new(energyPanel, attackButton.attackButton, attackButton.adButton);
        panelsParent = Strip(
            (MainMenuPanel.Shop, shopPanel),
            (MainMenuPanel.Villages, villagesPanel),
            (MainMenuPanel.Squad, new Node(squadPanel.Fill(), energyPanel)),
            (MainMenuPanel.Troops, TroopsPanel)
        );
        panels2Parent = Strip(
            (MainMenuPanel.Shop, Kit.Decoration("menu/backdrops/shop")),
            (MainMenuPanel.Villages, Kit.Decoration("menu/backdrops/villages")),
            (MainMenuPanel.Squad, Kit.Decoration("menu/backdrops/squad")),
            (MainMenuPanel.Troops, Kit.Decoration("menu/backdrops/troops"))
        );
        // Wide enough for the widest name that the prompt takes, at the smallest size of text.
        playerProfileButton = Kit.Pressable(
            size: new(620, 92),
            Kit.Decoration("ui/kit/pill").Fill(left: 50, top: 16, right: 0, bottom: 16),
            playerNameTextField.Fill(left: 104, top: 16, right: 10, bottom: 16),
            playerLeagueIcon.Pin(Anchor.Left)
        );
        TopBar = BuildTopBar();
        canvas = new Canvas(CanvasOrder.Scene, panelsParent, TopBar, BuildTabBar());
        Popups = new Canvas(CanvasOrder.Popups, cardLevelUpPanel, villagelevelUpPanel, starterPackPop);
        Node.Add(
            new Canvas(CanvasOrder.BehindWorld, panels2Parent),
            squadPanel.Yard,
            canvas,
            Popups,
            unopenedCardsPanel,
            dropFxParent,
            attackButton.selectAVillageToAttackPanel
        );
    }

    public Node canvas { get; }

    /// <summary>The parent of the menu's pop-ups.</summary>
    public Node Popups { get; }

    public Node TopBar { get; }

    public Node dropFxParent { get; } = new Canvas(CanvasOrder.FlyingRewards);

    /// <summary>The strip of the four tabs.</summary>
    public Node panelsParent { get; }

    /// <summary>The strip of their backdrops, behind the squad's figures.</summary>
    public Node panels2Parent { get; }

    public Label playerNameTextField { get; } = Kit.Text(size: 34).Aligned(Anchor.Left);
    public JuicyButton playerProfileButton { get; }
    public LeagueIcon playerLeagueIcon { get; } = new(size: 92);

    public TopBarItem rankTextField { get; } = new("ui/inline/Cup");
    public TopBarItem coinsTextField { get; } = new("ui/inline/Coin");
    public TopBarItem villagePointsTextField { get; } = new("ui/inline/Star");
    public TopBarItem diamondsTextField { get; } = new("ui/inline/Ruby");

    public JuicyButton shopPanelButton => shopPanel.Tab.Button;
    public JuicyButton villagesPanelButton => villagesPanel.Tab.Button;
    public JuicyButton squadPanelButton => squadPanel.Tab.Button;
    public JuicyButton troopsPanelButton => TroopsPanel.Tab.Button;
    public JuicyButton friendsPanelButton => friendsTab.Button;

    public ShopPanel shopPanel { get; }
    public ScrollView shopPanelContent => shopPanel.List;
    public VillagesPanel villagesPanel { get; } = new();
    public SquadPanel squadPanel { get; } = new();
    public TroopsPanel TroopsPanel { get; } = new();

    public AttackButton attackButton { get; } = new();
    public EnergyPanel energyPanel { get; }
    public EnergyAdButton energyAdButton { get; }

    public UnopenedCardsPanel unopenedCardsPanel { get; } = new();
    public CardLevelUpPanel cardLevelUpPanel { get; } = new();
    public VillageLevelUpPanel villagelevelUpPanel { get; } = new();

    public StarterPackButton starterPackButton => starterPackPop.starterPackButton;
    public StarterPackPop starterPackPop { get; }

    /// <summary>A tab's page, as large as the screen, which slides with it.</summary>
    public Node PageOf(MainMenuPanel panel) => panelsParent.Children[MainMenuPanel.Shop - panel];

    static Node Strip(params (MainMenuPanel Panel, Node Page)[] pages)
    {
        var strip = new Node { CullsChildren = true }.Sized(Canvas.Size);
        foreach (var (panel, page) in pages)
            strip.Add(page.Sized(Canvas.Size).At(-(int)panel * Canvas.Size.X, 0));
        return strip;
    }

    // Both bars reach beyond the screen, so that only their inner edges show.
    Node BuildTopBar() =>
        new Node(
            Kit.Slate(Vector2.Zero).Fill(left: -60, top: -60, right: -60, bottom: -4),
            playerProfileButton.Pin(Anchor.Left, 20, 4),
            Counter(rankTextField, width: 200, x: -180),
            Counter(villagePointsTextField, width: 190, x: 65),
            Counter(coinsTextField, width: 270, x: 352),
            Counter(diamondsTextField, width: 240, x: 660)
        )
            .Sized(Canvas.Size.X, TopBarHeight)
            .Pin(Anchor.Top);

    static Node Counter(TopBarItem item, float width, float x) =>
        Kit.Counter(item.collectFxPrefab(), item.textField, width).At(x, 4);

    // The tabs are placed by hand, since the focus changes their order. The slate reaches up past the tabs and their
    // badges, so that the lists that scroll beneath it go out of sight under it, rather than under a badge.
    Node BuildTabBar()
    {
        var bar = new Node(Kit.Slate(Vector2.Zero).Fill(left: -60, top: -SlateAboveBar, right: -60, bottom: -60));
        MenuTab[] tabs = [shopPanel.Tab, villagesPanel.Tab, squadPanel.Tab, TroopsPanel.Tab, friendsTab];
        foreach (var (index, tab) in tabs.Index())
            bar.Add(tab.At((index - (tabs.Length - 1) / 2f) * TabPitch, -16));
        return bar.Sized(Canvas.Size.X, TabBarHeight).Pin(Anchor.Bottom);
    }
}
