namespace Brackenmoor.Game.Menu;

/// <summary>What a tab's button calls attention to.</summary>
public enum TabAccent
{
    None,

    /// <summary>The villages are full of coins.</summary>
    Gold,

    /// <summary>An upgrade waits to be collected.</summary>
    Green,
}

/// <summary>A button of the tab bar. Its tab draws it, and hangs its badges on it.</summary>
public sealed class MenuTab
{
    const float FocusedIconScale = 1.3f;

    readonly Image background = new Image(mainMenuTabNormal).Sized(330, 140);
    readonly Image icon;

    public MenuTab(string iconName, string captionKey)
    {
        icon = Kit.Icon(iconName, 88).Pivoted(Anchor.Bottom).At(-90, -38);
        Button = Kit.Pressable(background).With(icon, Kit.Text(Strings.cur[captionKey], 40).Sized(180, 50).At(52, 6));
    }

    public static Sprite mainMenuTabNormal => Art.Get("ui/kit/tab.off");
    public static Sprite mainMenuTabNormal_Gold => Art.Get("ui/kit/tab.gold_off");
    public static Sprite mainMenuTabNormal_Green => Art.Get("ui/kit/tab.green_off");
    public static Sprite mainMenuTabHighlighted => Art.Get("ui/kit/tab.on");
    public static Sprite mainMenuTabHighlighted_Gold => Art.Get("ui/kit/tab.gold");
    public static Sprite mainMenuTabHighlighted_Green => Art.Get("ui/kit/tab.green");

    public JuicyButton Button { get; }

    public void Show(bool focused, TabAccent accent = TabAccent.None)
    {
        background.Sprite = accent switch
        {
            TabAccent.Gold => focused ? mainMenuTabHighlighted_Gold : mainMenuTabNormal_Gold,
            TabAccent.Green => focused ? mainMenuTabHighlighted_Green : mainMenuTabNormal_Green,
            _ => focused ? mainMenuTabHighlighted : mainMenuTabNormal,
        };
        Tween.Kill(icon);
        icon.TweenScale(focused ? FocusedIconScale : 1, PopTweens.Seconds).Ease(Ease.OutBack);
    }
}
