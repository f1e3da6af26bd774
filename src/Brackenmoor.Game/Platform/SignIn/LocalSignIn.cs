namespace Brackenmoor.Game.Platform;

/// <summary>A local account in place of a platform's: whoever has this data folder is its owner.</summary>
public sealed class LocalSignIn : ISignIn
{
    public bool IsAvailable => true;

    public PlatformAccount? LastAccount { get; private set; }

    public void MakeAvailable(Action<bool> done) => DeviceOverlay.Later(() => done(true));

    public void Start(string serverClientId, Action<SignInResult> done) =>
        DeviceOverlay.Later(() => done(new(LastAccount = new($"local-{Host.Device.Id}"))));
}
