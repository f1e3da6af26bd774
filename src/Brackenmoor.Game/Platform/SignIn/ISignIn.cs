namespace Brackenmoor.Game.Platform;

/// <summary>The platform's own accounts.</summary>
public interface ISignIn
{
    bool IsAvailable { get; }

    PlatformAccount? LastAccount { get; }

    /// <summary>Answers whether it has worked.</summary>
    void MakeAvailable(Action<bool> done);

    /// <summary>Lets the player sign in, asking for the e-mail, the profile and an auth code for the given server.</summary>
    void Start(string serverClientId, Action<SignInResult> done);
}
