using System.Diagnostics;
using Brackenmoor.Backend;
using Brackenmoor.Contract.Service;
using Brackenmoor.Engine.Assets;
using Brackenmoor.Engine.Storage;

namespace Brackenmoor.Desktop.Tests;

/// <summary>
/// This assembly run as a program: a start on a data folder, as far as the game takes it with its files, told line by
/// line. Once its account is saved, it keeps changing its settings, as a player does.
/// </summary>
static class FirstStartProcess
{
    /// <summary>Starts one on the folder, kills it that long after it began, and returns the lines it printed.</summary>
    public static string[] KillAfter(TimeSpan wait, string folder)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var process = new Process();
        process.StartInfo = new(host, [typeof(FirstStartProcess).Assembly.Location, folder])
        {
            RedirectStandardOutput = true,
        };
        process.Start();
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

    /// <summary>What the game does with the folder up to its login, which is all that a start takes from it.</summary>
    public static (DataFolder Folder, LoginReply Login) Start(string path, Action<string>? tell = null)
    {
        var folder = new DataFolder(path);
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

    static void Main(string[] args)
    {
        Console.WriteLine("ready");
        var settings = new StoredSettings(Start(args[0], Console.WriteLine).Folder.SettingsFile);
        for (var played = 0; ; played++)
            settings.SetInt("gamesPlayed", played);
    }
}
