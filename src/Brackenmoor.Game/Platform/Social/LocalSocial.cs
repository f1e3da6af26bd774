namespace Brackenmoor.Game.Platform;

/// <summary>Stands in for a social network. It reaches nobody, and has no screens that could hide the game.</summary>
public sealed class LocalSocial : ISocial
{
    public void Start(Action onStarted, Action<bool> onGameShown) => DeviceOverlay.Later(onStarted);
}
