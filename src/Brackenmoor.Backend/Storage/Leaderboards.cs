/*
 * Ranks accounts by a chosen statistic and cuts a window of entries out of that ranking. Top and
 * Around both load the whole board through Board, then give Stretch the index to centre on, and
 * positions are list indexes, so the leader is at 0. Nothing is kept between calls, so each one
 * queries the database again.
 */
namespace Brackenmoor.Backend.Storage;

/// <summary>All accounts in the order of a statistic.</summary>
sealed class Leaderboards(Database database, string titleId)
{
    const int MaxEntries = 100;

    public IReadOnlyList<LeaderboardEntry> Top(string statistic, int count) => Stretch(Board(statistic), 0, count);

    /// <summary>Null if there is no such player.</summary>
    public IReadOnlyList<LeaderboardEntry>? Around(string statistic, string playerId, int count)
    {
        var board = Board(statistic);
        var position = board.FindIndex(standing => standing.Id == playerId);
        return position < 0 ? null : Stretch(board, position, count);
    }

    LeaderboardEntry[] Stretch(List<Standing> board, int middle, int count)
    {
        // Capping at the board's size keeps the upper bound of the next clamp from going below 0,
        // which would make Math.Clamp throw. An empty board gives a count of 0 and an empty
        // result.
        count = Math.Clamp(count, 0, Math.Min(MaxEntries, board.Count));
        // Near either end the window slides instead of shrinking: with 50 accounts and a count of
        // 10, middle 2 gives first 0 and middle 48 gives first 40.
        var first = Math.Clamp(middle - count / 2, 0, board.Count - count);
        return [.. Enumerable.Range(first, count).Select(at => new LeaderboardEntry(at, board[at].ToProfile(titleId)))];
    }

    /// <summary>
    /// Sorting by id after the statistic gives tied accounts a fixed order, so positions do not
    /// shift from one query to the next.
    /// </summary>
    List<Standing> Board(string statistic) =>
        database.Query(
            statistic switch
            {
                Statistic.Rank => "SELECT id, nickname, rank, coins_raided FROM accounts ORDER BY rank DESC, id",
                Statistic.CoinsRaided =>
                    "SELECT id, nickname, rank, coins_raided FROM accounts ORDER BY coins_raided DESC, id",
                _ => throw new ServiceException(ServiceErrorCode.InvalidRequest, "There is no such statistic."),
            },
            row => new Standing(
                row.GetString(0),
                row.IsDBNull(1) ? null : row.GetString(1),
                row.GetInt32(2),
                row.GetInt32(3)
            )
        );
}
