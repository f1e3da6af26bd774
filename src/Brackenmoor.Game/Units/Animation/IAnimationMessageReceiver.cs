namespace Brackenmoor.Game.Units;

/// <summary>A component that hears the frame triggers of a <see cref="SpriteAnimator"/> on its node or below it.</summary>
public interface IAnimationMessageReceiver
{
    void OnAnimationMessage(string name);
}
