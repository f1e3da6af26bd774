namespace Brackenmoor.Game.Battle;

/// <summary>A picture in the world that answers a tap.</summary>
public interface IClickableSprite
{
    void OnClick();
}
