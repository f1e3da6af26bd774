/*
 * Builds the chest window from the rarity's name, picture and glow, with the price label set
 * inside the gold open button and that button set inside a holder node.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class ChestInfoPop
{
    readonly Node openButtonHolder;

    public ChestInfoPop(int chestRarity, UnopenedCardsPanel reveal)
        : base(chestRarity, reveal)
    {
        openButton = Kit.ButtonWith(
            Tone.Gold,
            size: new(440, 128),
            Kit.Text(Strings.cur["chest_open"], 52).At(-100, 0),
            Kit.Pill(new(190, 66), costTextField).At(95, 0)
        );
        openButtonHolder = new(openButton);
        ChestWindow(
            ChestKinds.NameOf(chestRarity),
            openButtonHolder,
            Kit.Rays(440, ChestKinds.GlowOf(chestRarity)),
            ChestKinds.Picture(chestRarity, width: 370).At(0, 14)
        );
    }

    public JuicyButton openButton { get; }
    public Label costTextField { get; } = Kit.Text(size: 42);

    /// <summary>
    /// Scales the holder and not the button, so the pulse leaves the button's own scale alone; it
    /// swells to 1.06 in 0.6 seconds and swings back.
    /// </summary>
    Tween Throb() => openButtonHolder.TweenScale(to: 1.06f, seconds: 0.6f).Ease(Ease.InOutQuad).Yoyo();
}
