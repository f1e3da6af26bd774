using System.Text.Json;
using Brackenmoor.Backend.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Brackenmoor.Backend.Tests.Support;

/// <summary>The real service on a database of its own and a hand-turned clock, with a player logged in.</summary>
sealed partial class TestService : IDisposable
{
    public static readonly string RulesFolder = Path.Combine(AppContext.BaseDirectory, "assets", "rules");
    public static readonly Rulebook Rules = Rulebook.Load(RulesFolder);
    public static readonly DeviceInfo Device = new("device-1", "Test bench", "Test OS");

    public TestService(int seed = 1, bool login = true)
    {
        Options = new()
        {
            DatabasePath = Path.Combine(Folder, "world.db"),
            RulesFolder = RulesFolder,
            Clock = Clock,
            Seed = seed,
            RunInline = true,
            LogError = (message, fault) => Log.Add($"{message}\n{fault}"),
        };
        Service = Start();
        if (login)
            Login();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("brackenmoor-").FullName;
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero));
    public EmbeddedServiceOptions Options { get; set; }
    public EmbeddedService Service { get; private set; }
    public string PlayerId { get; private set; } = "";
    public List<string> Log { get; } = [];
    public List<PushMessage> Pushed { get; } = [];

    public int Now => (int)Clock.GetUtcNow().ToUnixTimeSeconds();
    public JsonNode Player => Record(RecordKeys.PlayerData);
    public uint DataVersion => Done(Service.GetRecords([])).DataVersion;

    /// <summary>The result of a request, which on an inline service is there at once.</summary>
    public static T Done<T>(Task<T> request)
    {
        Assert.True(request.IsCompleted);
        return request.GetAwaiter().GetResult();
    }

    public static ServiceErrorCode Failure(Task request) =>
        Assert.IsType<ServiceException>(request.Exception?.InnerException).Error.Code;

    public LoginReply Login()
    {
        var reply = Done(Service.LoginWithDevice(Device, createAccount: true));
        PlayerId = reply.PlayerId;
        return reply;
    }

    /// <summary>Quits, lets something happen meanwhile, and starts a new service that nobody is logged in to.</summary>
    public void Reopen(Action? meanwhile = null)
    {
        Service.Dispose();
        meanwhile?.Invoke();
        Options = Options with { Seed = Options.Seed + 1000 };
        Service = Start();
    }

    public LoginReply Restart(int secondsAway = 0)
    {
        Reopen(() => Pass(secondsAway));
        return Login();
    }

    public void Pass(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>The machine's owner sets its clock on or back, while the game may be running.</summary>
    public void SetClock(int seconds) => Clock.AdjustTime(Clock.GetUtcNow().AddSeconds(seconds));

    public JsonNode Record(string key) => Json.Parse(Done(Service.GetRecords([key])).Records[key]);

    /// <summary>Calls a function with an object to write as JSON, or with text to send as it stands.</summary>
    public JsonNode Send(string function, object? argument = null)
    {
        var json = argument is null or string ? (string?)argument : JsonSerializer.Serialize(argument);
        var reply = Done(Service.CallFunction(new(function, json)));
        Assert.Null(reply.Error);
        return Json.Parse(reply.ResultJson);
    }

    /// <summary>A call that must succeed.</summary>
    public JsonNode Call(string function, object? argument = null)
    {
        var reply = Send(function, argument);
        Assert.Null(reply["error"]?.ToString());
        return reply;
    }

    /// <summary>A call that must be refused for this reason, and leave the account as it was.</summary>
    public void Refuses(string reason, string function, object? argument = null)
    {
        var before = DataVersion;
        Assert.StartsWith(reason, Send(function, argument)["error"]?.ToString());
        Assert.Equal(before, DataVersion);
    }

    /// <summary>Changes a saved account, by default the player's, behind the service's back.</summary>
    public void Edit(Action<Account> change, string? id = null)
    {
        using var database = new Database(Options.DatabasePath);
        database.Transact(() =>
        {
            var accounts = new AccountStore(database);
            var account = accounts.Get(id ?? PlayerId);
            change(account);
            accounts.SaveChanges();
            return account;
        });
    }

    /// <summary>Changes every rival, behind the service's back.</summary>
    public void EditRivals(Action<Account> change)
    {
        using var database = new Database(Options.DatabasePath);
        database.Transact(() =>
        {
            var accounts = new AccountStore(database);
            foreach (var id in accounts.RivalsNear(0, int.MaxValue))
                change(accounts.Get(id));
            accounts.SaveChanges();
            return accounts;
        });
    }

    public void Sql(string statement)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Options.DatabasePath};Pooling=false"
        );
        connection.Open();
        using var command = new Microsoft.Data.Sqlite.SqliteCommand(statement, connection);
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        Service.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    EmbeddedService Start()
    {
        var service = new EmbeddedService(Options);
        service.MessagePushed += Pushed.Add;
        return service;
    }
}
