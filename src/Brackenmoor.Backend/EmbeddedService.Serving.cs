using System.Runtime.CompilerServices;

namespace Brackenmoor.Backend;

// How a request is queued, wrapped in its transaction and answered. All state here belongs to the queue's thread.
public sealed partial class EmbeddedService
{
    readonly EmbeddedServiceOptions options;
    readonly RequestQueue queue;
    readonly Database database;
    readonly Leaderboards leaderboards;
    readonly Random random;
    readonly ITimer rivalTimer;
    string? loggedInId;
    bool closed;

    /// <summary>Touches no file: the rules and the database are opened by the first request that needs them.</summary>
    public EmbeddedService(EmbeddedServiceOptions options)
    {
        this.options = options;
        queue = new(options.RunInline);
        database = new(options.DatabasePath);
        leaderboards = new(database, options.TitleId);
        random = options.Seed is { } seed ? new(seed) : new();
        rivalTimer = options.Clock.CreateTimer(
            _ => queue.TryPost(MoveRivals),
            state: null,
            Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan
        );
    }

    public event Action<PushMessage>? MessagePushed;

    Rulebook Rules => field ??= Rulebook.Load(options.RulesFolder);

    /// <summary>Serves the requests already made, then closes the database.</summary>
    public void Dispose()
    {
        queue.TryPost(() =>
        {
            closed = true;
            rivalTimer.Dispose();
            database.Dispose();
        });
        queue.Dispose();
    }

    Task<T> ServePlayer<T>(Func<World, Account, T> request, [CallerMemberName] string endpoint = "") =>
        Serve(() => TransactAsPlayer(request), endpoint);

    Task<T> Serve<T>(Func<T> request, [CallerMemberName] string endpoint = "")
    {
        var reply = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!queue.TryPost(Answer))
            Fail(ServiceErrorCode.ConnectionError, "The service has shut down.");
        return reply.Task;

        void Answer()
        {
            try
            {
                reply.SetResult(request());
            }
            catch (ServiceException failure)
            {
                reply.SetException(new ServiceException(failure.Error with { Endpoint = endpoint }));
            }
            catch (UnavailableException fault)
            {
                options.LogError?.Invoke($"{endpoint} failed: {fault.Message}", fault);
                Fail(ServiceErrorCode.ServiceUnavailable, fault.Message, fault.Why, fault.Path);
            }
            catch (Exception fault)
            {
                options.LogError?.Invoke($"{endpoint} failed: {fault.Message}", fault);
                // Any other code makes the client log in again at once, only to meet the same fault.
                Fail(ServiceErrorCode.ServiceUnavailable, fault.Message);
            }
        }

        void Fail(
            ServiceErrorCode code,
            string message,
            Unavailability why = Unavailability.Passing,
            string file = ""
        ) =>
            reply.SetException(
                new ServiceException(new ServiceError(code, message, endpoint) { Why = why, File = file })
            );
    }

    T TransactAsPlayer<T>(Func<World, Account, T> request) =>
        loggedInId is { } id
            ? Transact(world =>
                request(world, ClockCheck.Mend(world, world.Accounts.Find(id) ?? throw NoSuchAccount()))
            )
            : throw new ServiceException(ServiceErrorCode.NotLoggedIn, "This request needs a login.");

    T Transact<T>(Func<World, T> request)
    {
        var rules = Rules;
        return database.Transact(() =>
        {
            var now = checked((int)options.Clock.GetUtcNow().ToUnixTimeSeconds());
            var world = new World(rules, new AccountStore(database, rules, options.LogError), now, random);
            var result = request(world);
            world.Accounts.SaveChanges();
            return result;
        });
    }

    // Waking up for nothing is harmless, so the timer may be set by a transaction that is then rolled back.
    void ScheduleRivals(World world, Account player)
    {
        var seconds = Math.Clamp((long)RivalRaids.NextMoveTime(player) - world.Now, 1, TimeSpan.SecondsPerDay);
        rivalTimer.Change(TimeSpan.FromSeconds(seconds), Timeout.InfiniteTimeSpan);
    }

    void MoveRivals()
    {
        if (closed || loggedInId is null)
            return;
        try
        {
            var message = TransactAsPlayer(
                (world, player) =>
                {
                    var news = RivalRaids.Move(world, player);
                    ScheduleRivals(world, player);
                    return news;
                }
            );
            if (message is not null)
                MessagePushed?.Invoke(message);
        }
        catch (Exception fault)
        {
            // Nobody is waiting for a reply. The next request sets the timer again.
            options.LogError?.Invoke($"The rivals could not move: {fault.Message}", fault);
        }
    }
}
