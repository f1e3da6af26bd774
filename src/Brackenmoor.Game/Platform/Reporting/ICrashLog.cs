namespace Brackenmoor.Game.Platform;

/// <summary>The lines that explain a failure afterwards. Neither method throws.</summary>
public interface ICrashLog
{
    void Write(string line);

    void SetUserId(string playerId);
}
