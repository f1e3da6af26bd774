using System.Runtime.CompilerServices;

namespace Brackenmoor.Tools.Driving;

/// <summary>
/// The line between the game and the real back end, which a test can watch, hold up and tamper with. A request is named
/// by its <see cref="IGameService"/> method, or if it calls a server function, by that.
/// </summary>
public sealed partial class TestBackend : IGameService
{
    /// <summary>What every injected failure says.</summary>
    public const string FailureMessage = "Failed on purpose.";

    readonly List<(string Name, object Outcome)> scripted = [];
    readonly Queue<Action> held = [];
    bool isHolding;

    public event Action<PushMessage>? MessagePushed;

    /// <summary>The back end has said no to a server function, for this reason.</summary>
    public event Action<string, string>? Refused;

    /// <summary>The next request fails, whichever it is. If it is served, only its reply is lost.</summary>
    public (ServiceErrorCode Code, bool IsServed)? Outage { get; set; }

    /// <summary>The name of every request so far.</summary>
    public List<string> Requests { get; } = [];

    public List<FunctionCall> Calls { get; } = [];

    /// <summary>Takes the place of title data and records, by key. Null removes one.</summary>
    public Dictionary<string, string?> Overrides { get; } = [];

    /// <summary>How far the server's clock is said to be behind the device's.</summary>
    public TimeSpan ClockLag { get; set; }

    internal IGameService Service
    {
        get => field ?? throw new InvalidOperationException("There is no back end on the line.");
        set
        {
            field = value;
            // The last run's game is gone, and with it whoever listened or waited.
            MessagePushed = null;
            held.Clear();
            value.MessagePushed += Push;
        }
    }

    public int CountOf(string name) => Requests.Count(request => request == name);

    /// <summary>Keeps requests from the back end until <see cref="Release"/>.</summary>
    public void Hold() => isHolding = true;

    public void Release()
    {
        isHolding = false;
        while (held.TryDequeue(out var serve))
            serve();
    }

    /// <summary>The next request of this name fails without reaching the back end.</summary>
    public void FailNext(string name, ServiceErrorCode code = ServiceErrorCode.ConnectionError) =>
        scripted.Add((name, Failure(name, code)));

    /// <summary>The next request of this name gets this reply without reaching the back end.</summary>
    public void AnswerNext(string name, object reply) => scripted.Add((name, reply));

    /// <summary>The next calls of a server function return these JSON texts, one each.</summary>
    public void ReturnNext(string function, params string[] results)
    {
        foreach (var json in results)
            AnswerNext(function, new FunctionReply(json));
    }

    /// <summary>Refuses a server function's next call, and its retry.</summary>
    public void RefuseNext(string function, string error = "REFUSED")
    {
        var refusal = $$"""{"error": "{{error}}"}""";
        ReturnNext(function, refusal, refusal);
    }

    public void Push(PushMessage message) => MessagePushed?.Invoke(message);

    static ServiceException Failure(string name, ServiceErrorCode code) =>
        new(new ServiceError(code, FailureMessage, name));

    // The back end serves inline, so its tasks are complete by the time they are handed back.
    Task<T> Pass<T>(Func<Task<T>> request, Func<T, T>? tamper = null, [CallerMemberName] string name = "")
    {
        Requests.Add(name);
        var reply = new TaskCompletionSource<T>();
        if (isHolding)
            held.Enqueue(Serve);
        else
            Serve();
        return reply.Task;

        void Serve()
        {
            if (Outage is var (code, isServed))
            {
                Outage = null;
                if (isServed)
                    request();
                reply.SetException(Failure(name, code));
                return;
            }
            var outcome = TakeScripted(name) switch
            {
                null => request(),
                ServiceException failure => Task.FromException<T>(failure),
                var answer => Task.FromResult((T)answer),
            };
            reply.SetFromTask(outcome.IsFaulted || tamper is null ? outcome : Task.FromResult(tamper(outcome.Result)));
        }
    }

    object? TakeScripted(string name)
    {
        var index = scripted.FindIndex(entry => entry.Name == name);
        if (index < 0)
            return null;
        var outcome = scripted[index].Outcome;
        scripted.RemoveAt(index);
        return outcome;
    }

    IReadOnlyDictionary<string, string> Overridden(IReadOnlyDictionary<string, string> texts)
    {
        var result = new Dictionary<string, string>();
        foreach (var (key, text) in texts)
            if (Overrides.GetValueOrDefault(key, text) is { } kept)
                result[key] = kept;
        return result;
    }

    LoginReply Overridden(LoginReply login) =>
        login with
        {
            TitleData = Overridden(login.TitleData),
            Records = Overridden(login.Records),
        };
}
