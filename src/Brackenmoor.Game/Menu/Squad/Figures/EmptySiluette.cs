/*
 * Marks an empty squad slot with a pulsing plus, and on a click opens the choice of a hero for it.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>The figure of a squad slot that waits for a hero.</summary>
public sealed class EmptySiluette : SquadFigure, IClickableSprite
{
    readonly SpriteView plus = new SpriteView(Art.Get("ui/kit/badge.green"))
        .At(0, 2.2f)
        .With(new SpriteView(Art.Get("ui/icons/plus")).Scaled(0.36f));

    public EmptySiluette() =>
        Look.Add(Shadow(width: 2.4f), plus, Caption(Kit.WorldText(Strings.cur["squad_add_hero"], 38), height: 1.3f));

    /// <summary>
    /// Stays -1 until Init sets the slot, so Init must run before a click can name a real one.
    /// </summary>
    public int index { get; private set; } = -1;

    public EmptySiluette Init(int slot)
    {
        index = slot;
        plus.TweenScale(from: 2.7f, to: 3.1f, seconds: 0.7f).Ease(Ease.InOutQuad).Yoyo();
        return this;
    }

    public void OnClick() => MainMenuServiceLocator.changeSquadMemberPanel.Init(null, index);
}
