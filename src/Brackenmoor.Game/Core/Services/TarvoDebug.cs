/*
 * Passes developer messages to the engine's log at three levels. Overloads with a context or a
 * format build their text first, then go through the one-argument method of their level, where a
 * null message becomes an empty text.
 */
using System.Diagnostics;
using System.Globalization;
using EngineLog = Brackenmoor.Engine.Diagnostics.Log;

namespace Brackenmoor.Game.Core;

/// <summary>Log lines for developers. In a release build the calls are left out, with their arguments.</summary>
public static class TarvoDebug
{
    /// <summary>
    /// Conditional checks the symbols of the code that makes the call, so the calling project's
    /// build decides whether it stays.
    /// </summary>
    const string Development = "DEBUG";

    [Conditional(Development)]
    public static void Log(object? message) => EngineLog.Info($"{message}");

    [Conditional(Development)]
    public static void Log(object? message, INodeHolder context) => Log(About(context, message));

    [Conditional(Development)]
    public static void LogWarning(object? message) => EngineLog.Warning($"{message}");

    [Conditional(Development)]
    public static void LogWarning(object? message, INodeHolder context) => LogWarning(About(context, message));

    [Conditional(Development)]
    public static void LogError(object? message) => EngineLog.Error($"{message}");

    [Conditional(Development)]
    public static void LogError(object? message, INodeHolder context) => LogError(About(context, message));

    [Conditional(Development)]
    public static void LogFormat(string format, params object?[] args) => Log(Fill(format, args));

    [Conditional(Development)]
    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Fill(format, args));

    /// <summary>
    /// The context comes first here because a params array must be the last parameter.
    /// </summary>
    [Conditional(Development)]
    public static void LogWarningFormat(INodeHolder context, string format, params object?[] args) =>
        LogWarning(Fill(format, args), context);

    static string About(INodeHolder context, object? message) => $"{context.Node}: {message}";

    /// <summary>
    /// Throws FormatException if the format names a missing argument, such as {1} with only one
    /// given.
    /// </summary>
    static string Fill(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
