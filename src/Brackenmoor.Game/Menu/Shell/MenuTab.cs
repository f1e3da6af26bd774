using static Brackenmoor.Game.Menu.MainMenuManagerV2;

namespace Brackenmoor.Game.Menu;

/// <summary>A button of the tab bar. With the focus it is larger, and stands in front of its neighbours.</summary>
public sealed class MenuTab : Component
{
    const float FocusedIconScale = 1.25f;

    readonly Image background = new(mainMenuTabNormal);
    readonly Image icon;

    public MenuTab(string iconName, string captionKey)
    {
        icon = Kit.Icon(iconName, 88).Pivoted(Anchor.Bottom).At(-94, -38);
        Button = Kit.Pressable(background).With(icon, Kit.Text(Strings.cur[captionKey], 40).Sized(180, 50).At(52, 10));
        Node.Add(Shadow, Button);
    }

    public static Sprite mainMenuTabNormal => Art.Get("menu/tabs/normal.plain");
    public static Sprite mainMenuTabNormal_Gold => Art.Get("menu/tabs/normal.gold");
    public static Sprite mainMenuTabNormal_Green => Art.Get("menu/tabs/normal.green");
    public static Sprite mainMenuTabHighlighted => Art.Get("menu/tabs/focused.plain");
    public static Sprite mainMenuTabHighlighted_Gold => Art.Get("menu/tabs/focused.gold");
    public static Sprite mainMenuTabHighlighted_Green => Art.Get("menu/tabs/focused.green");

    public JuicyButton Button { get; }

    public Node Shadow { get; } = Kit.Decoration("menu/tabs/shadow");

    public bool isFocusedTab { get; private set; }

    protected override bool TakesFrames => false;

    /// <param name="onAnnounced">Runs at every announcement, once <see cref="isFocusedTab"/> is up to date.</param>
    public void Follow(MainMenuPanelEvent focusedPanelChangedEvent, MainMenuPanel ownPanel, Action onAnnounced) =>
        focusedPanelChangedEvent.Add(
            this,
            panel =>
            {
                isFocusedTab = panel == ownPanel;
                onAnnounced();
            }
        );

    /// <summary>Puts a badge on the top right corner, low enough to stay on the tab bar's slate.</summary>
    public void AddBadge(Node badge) => Button.With(badge.At(Anchor.TopRight, -36, -20));

    /// <summary>Puts a small bar under the caption.</summary>
    public void AddTimer(Node timer) => Button.With(timer.At(56, -31));

    public void Show(TabAccent accent = TabAccent.None)
    {
        if (isFocusedTab)
            Node.BringToFront();
        Shadow.Active = !isFocusedTab;
        var sprite = accent switch
        {
            TabAccent.Gold => isFocusedTab ? mainMenuTabHighlighted_Gold : mainMenuTabNormal_Gold,
            TabAccent.Green => isFocusedTab ? mainMenuTabHighlighted_Green : mainMenuTabNormal_Green,
            _ => isFocusedTab ? mainMenuTabHighlighted : mainMenuTabNormal,
        };
        background.Sized(sprite.Size).Sprite = sprite;
        Tween.Kill(icon);
        icon.TweenScale(isFocusedTab ? FocusedIconScale : 1, PopTweens.Seconds).Ease(Ease.OutBack);
    }
}
