using System.Collections.Concurrent;

namespace Brackenmoor.Backend.Calls;

/// <summary>Runs work one piece at a time, in order: on a thread of its own, or inline on the caller's.</summary>
sealed class RequestQueue : IDisposable
{
    readonly Lock gate = new();
    readonly BlockingCollection<Action> waiting = [];
    readonly Thread? worker;

    public RequestQueue(bool inline)
    {
        if (inline)
            return;
        worker = new(() =>
        {
            foreach (var work in waiting.GetConsumingEnumerable())
                work();
        })
        {
            Name = "Game service",
            IsBackground = true,
        };
        worker.Start();
    }

    /// <summary>False once the queue has been disposed. The work must not throw.</summary>
    public bool TryPost(Action work)
    {
        lock (gate)
        {
            if (waiting.IsAddingCompleted)
                return false;
            if (worker is null)
                work();
            else
                waiting.Add(work);
            return true;
        }
    }

    /// <summary>Waits for the work already posted.</summary>
    public void Dispose()
    {
        lock (gate)
            waiting.CompleteAdding();
        worker?.Join();
    }
}
