namespace Brackenmoor.Game.Platform;

/// <summary>How a sign-in ended: with an account, or with an error in its place.</summary>
public sealed record SignInResult(PlatformAccount? Account, int StatusCode = 0, string Error = "");
