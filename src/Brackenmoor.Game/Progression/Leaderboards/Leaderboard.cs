namespace Brackenmoor.Game.Progression;

/// <summary>One of the leaderboards: its tab, and the read that fills it.</summary>
public sealed class Leaderboard(ListTab tab, Action<Action<List<LeaderboardData>>> read)
{
    public ListTab Tab => tab;

    /// <summary>None until a read has been answered.</summary>
    public List<LeaderboardData>? Data { get; private set; }

    public IReadOnlyList<LeaderboardInfoItem> Rows { get; private set; } = [];

    public void Fetch(Action onFetched) =>
        read(entries =>
        {
            if (!tab.Exists)
                return;
            Data = entries;
            onFetched();
        });

    /// <summary>Replaces the rows, since two reads may have been out at once.</summary>
    public void BuildRows()
    {
        Rows = [.. (Data ?? []).Select((entry, index) => new LeaderboardInfoItem().Init(index, entry))];
        tab.Fill(Rows);
    }

    public void Forget()
    {
        (Data, Rows) = (null, []);
        tab.Clear();
    }
}
