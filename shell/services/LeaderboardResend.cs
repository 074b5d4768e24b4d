using System.Text;

namespace Zintra.Shell;

/// <summary>
/// The best scores re-sent after a sign-in, in sending order: each stored best-score key that a
/// game's row marks for the re-send, with the board it goes to; and the boards' titles.
/// </summary>
public static class LeaderboardResend
{
    public static (string Key, string Board)[] RowsOf(GameRows games)
    {
        var rows = new List<(int Place, string Key, string Board)>();
        foreach (var game in games.All)
        {
            if (game.Board is not { } board) continue;
            foreach (var best in game.BestScores)
                if (best.ResendPlace is { } place) rows.Add((place, best.PrefKey, board));
        }
        rows.Sort(static (a, b) => a.Place.CompareTo(b.Place));
        return [.. rows.Select(static r => (r.Key, r.Board))];
    }

    /// <summary>Every board a game reports to, once each, in dashboard order.</summary>
    public static List<string> Boards(GameRows games)
    {
        var boards = new List<string>();
        foreach (var game in games.All)
            if (game.Board is { } board && !boards.Contains(board)) boards.Add(board);
        return boards;
    }

    /// <summary>A board's title for the screen: its name with spaces between the words.</summary>
    public static string Title(string boardName)
    {
        var b = new StringBuilder(boardName.Length + 4);
        for (int i = 0; i < boardName.Length; i++)
        {
            char c = boardName[i];
            if (i > 0 && char.IsUpper(c) && !char.IsUpper(boardName[i - 1])) b.Append(' ');
            b.Append(c);
        }
        return b.ToString();
    }
}
