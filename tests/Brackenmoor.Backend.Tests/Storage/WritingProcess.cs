using System.Diagnostics;

namespace Brackenmoor.Backend.Tests.Storage;

/// <summary>
/// This assembly run as a program: it buys gems without end and prints each balance that the service confirms.
/// </summary>
static class WritingProcess
{
    /// <summary>Starts one on the database, kills it, and returns the last balance that it printed.</summary>
    public static int KillAfter(int replies, string databasePath)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var process = new Process();
        process.StartInfo = new(host, [typeof(WritingProcess).Assembly.Location, databasePath])
        {
            RedirectStandardOutput = true,
        };
        process.Start();
        var (printed, last) = (0, "");
        while (process.StandardOutput.ReadLine() is { } line)
        {
            last = line;
            if (++printed == replies)
                process.Kill();
        }
        process.WaitForExit();
        Assert.True(printed >= replies, "The process ended by itself.");
        return int.Parse(last);
    }

    static void Main(string[] args)
    {
        using var service = new EmbeddedService(
            new()
            {
                DatabasePath = args[0],
                RulesFolder = TestService.RulesFolder,
                RunInline = true,
            }
        );
        TestService.Done(service.LoginWithDevice(TestService.Device, createAccount: false));
        while (true)
        {
            var reply = TestService.Done(service.CallFunction(new("OpenGemBundle", """{"gem_pack_name":"gems_1"}""")));
            Console.WriteLine(Json.Parse(reply.ResultJson).Int("sync_data.diamonds"));
        }
    }
}
