using System.Diagnostics;
using Brackenmoor.Backend;
using Brackenmoor.Contract.Service;
using Brackenmoor.Engine.Assets;
using Brackenmoor.Engine.Storage;

namespace Brackenmoor.Desktop.Tests;

/// <summary>
/// This assembly run as a program: a start on a data folder, as far as the game takes it with its files, told line by
/// line. Once its account is saved, it keeps changing its settings, as a player does, or holds the folder and waits.
/// </summary>
static class FirstStartProcess
{
    /// <summary>Starts one on the folder, kills it that long after it began, and returns the lines it printed.</summary>
    public static string[] KillAfter(TimeSpan wait, string folder)
    {
        using var process = Begin(folder);
        try
        {
            Assert.Equal("ready", process.StandardOutput.ReadLine());
            Thread.Sleep(wait);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
        return process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>Starts one on the folder that does nothing more once it has saved its account, and returns it then.</summary>
    /// <returns>The process, which the caller kills, and the id of the account.</returns>
    public static (Process Process, string PlayerId) Holding(string folder)
    {
        var process = Begin(folder, "waits");
        Assert.Equal("ready", process.StandardOutput.ReadLine());
        var saved = process.StandardOutput.ReadLine() ?? "";
        Assert.StartsWith("saved ", saved);
        Assert.Equal("waits", process.StandardOutput.ReadLine());
        return (process, saved["saved ".Length..]);
    }

    static Process Begin(string folder, params string[] more)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var process = new Process();
        process.StartInfo = new(host, [typeof(FirstStartProcess).Assembly.Location, folder, .. more])
        {
            RedirectStandardOutput = true,
        };
        process.Start();
        return process;
    }

    /// <summary>
    /// What the game does with the folder up to its login, which is all that a start takes from it. The folder is
    /// held until the caller disposes it.
    /// </summary>
    public static (DataFolder Folder, LoginReply Login) Start(string path, Action<string>? tell = null)
    {
        var folder = new DataFolder(path);
        try
        {
            using var service = new EmbeddedService(
                new()
                {
                    DatabasePath = folder.DatabaseFile,
                    RulesFolder = AssetFolder.PathOf("rules"),
                    RunInline = true,
                }
            );
            var login = service
                .LoginWithDevice(new(folder.DeviceId, "Test bench", "Headless"), createAccount: !folder.ExpectsAccount)
                .GetAwaiter()
                .GetResult();
            tell?.Invoke($"saved {login.PlayerId}");
            folder.AccountSaved();
            return (folder, login);
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    static void Main(string[] args)
    {
        Console.WriteLine("ready");
        var folder = Start(args[0], Console.WriteLine).Folder;
        if (args is [_, "waits"])
        {
            Console.WriteLine("waits");
            Thread.Sleep(Timeout.Infinite);
        }
        var settings = new StoredSettings(folder.SettingsFile);
        for (var played = 0; ; played++)
            settings.SetInt("gamesPlayed", played);
    }
}
