/*
 * Builds the poster's picture and holds the controls that the rest of the class drives. The
 * constructor picks an entry of Posters and hands it to Compose. OnCreate then wires SkipButton
 * and starts filling the progress bar, while CountDown writes the seconds left.
 */
namespace Brackenmoor.Game.Platform;

public sealed partial class HouseAd
{
    /// <summary>
    /// Turns 0, 1 and 2 give villages, chests and villages again, as the index wraps at the array's
    /// length.
    /// </summary>
    static readonly Poster[] Posters =
    [
        new("menu/backdrops/villages", "menu/villages/village.11", "house_ad_villages"),
        new("menu/backdrops/shop", "menu/chests/open.gold", "house_ad_chests"),
    ];

    readonly Label countdown = Kit.Text(size: 40);
    readonly Slider progress = Kit.Bar(Tone.Gold, new(900, 32));

    public JuicyButton SkipButton { get; } = Kit.Button(Tone.Blue, new(220, 96), Strings.cur["house_ad_skip"]);

    void Compose(Poster poster) =>
        Node.Fill()
            .Add(
                new Image(poster.Backdrop),
                Kit.Shade(alpha: 0.35f),
                Kit.Rays(1000, Palette.Cream.WithAlpha(0.6f)).At(0, -20),
                Kit.Decoration(poster.Subject).Sized(760, 520).At(0, -20),
                Kit.Decoration("menu/title/logo").Scaled(0.55f).At(0, 400),
                Kit.Text(Strings.cur[poster.SloganKey], 64).Sized(1600, 90).At(0, -360),
                progress.At(Anchor.Bottom, 0, 80),
                Kit.Counter(Kit.Icon("ad", 84), countdown, width: 150).Pin(Anchor.TopLeft, 80, -60),
                SkipButton.Pin(Anchor.TopRight, -40, -40)
            );

    sealed record Poster(string Backdrop, string Subject, string SloganKey);
}
