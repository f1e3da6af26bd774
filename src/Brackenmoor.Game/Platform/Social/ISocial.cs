namespace Brackenmoor.Game.Platform;

/// <summary>The platform's social network, which the game only starts.</summary>
public interface ISocial
{
    /// <param name="onGameShown">Told false as the network's own screens hide the game, and true as they leave.</param>
    void Start(Action onStarted, Action<bool> onGameShown);
}
