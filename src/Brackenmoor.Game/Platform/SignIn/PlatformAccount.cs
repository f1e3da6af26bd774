namespace Brackenmoor.Game.Platform;

/// <summary>A signed-in account. Its code is a secret, which is why this is no record that would print it.</summary>
public sealed class PlatformAccount(string authCode)
{
    public string AuthCode { get; } = authCode;
}
