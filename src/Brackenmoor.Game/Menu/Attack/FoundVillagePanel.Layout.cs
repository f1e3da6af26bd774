namespace Brackenmoor.Game.Menu;

public sealed partial class FoundVillagePanel
{
    static readonly Vector2 Size = new(520, 820);

    readonly Sprite[] villageIcons = VillageArt.Icons();

    public FoundVillagePanel()
    {
        villageIconRenderer = Kit.Decoration(villageIcons[0]).Sized(396, 308);
        var face = Kit.Panel(
            Size,
            Kit.Well(new(468, 350), Kit.Rays(330, Palette.Blue.WithAlpha(0.4f)), villageIconRenderer.At(0, 8))
                .At(0, 208),
            Kit.Decoration("ui/kit/pill").Sized(130, 54).At(-166, 346).With(villageLevelText.Fill(margin: 6)),
            leagueIcon.At(196, 344),
            conquerableText,
            notConquerableText,
            text.Sized(460, 256).At(0, -132),
            Kit.Decoration(Kit.Toned("button", Tone.Gold))
                .Sized(400, 104)
                .At(0, -322)
                .With(Kit.Text(Strings.cur["found_vill_attack"], 48).Fill(left: 20, top: 0, right: 20, bottom: 12))
        );
        button = Kit.Pressable(Size, face);

        // The list scales the panel itself, and a press must not fight with that.
        button.juicyTransform = face;
        button.Node.Attach(this);
    }

    public JuicyButton button { get; }
    public Image villageIconRenderer { get; }
    public LeagueIcon leagueIcon { get; } = new(size: 116);
    public Label villageLevelText { get; } = Kit.Text(size: 32);
    public Label text { get; } = Kit.Ink(size: 34);
    public Node conquerableText { get; } = Banner("found_vill_conquerable", Tone.Green);
    public Node notConquerableText { get; } = Banner("found_vill_not_conquerable", Tone.Red);

    static Image Banner(string textKey, Tone tone) =>
        Kit.Ribbon(Kit.Text(Strings.cur[textKey], 32), 460, tone).At(Anchor.Center, 0, 34);
}
