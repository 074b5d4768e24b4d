using System.Text;

namespace Zintra.Shell;

/// <summary>
/// The best scores re-sent after a sign-in, in sending order: each stored best-score key with
/// the board it goes to (board names as in the settings' leaderboard table).
/// </summary>
public static class LeaderboardResend
{
    public static readonly (string Key, string Board)[] Rows =
    [
        ("LandScapeBestScore", "LandscapeBounceBall"),
        ("portraitBestScore", "PortraitBounceBall"),
        ("StairsJumpTotalScore", "StairsJump"),
        ("BBestScore", "DunkHit"),
        ("highscore", "DunkHoop"),
        ("BRBestScore", "Brasko"),
        ("kzHighScore", "Kestrum"),
        ("HillClimbBestScore", "HillClimb"),
        ("RushBestScore", "Rush"),
        ("TrenvikHighScore", "Trenvik"),
        ("CarHighScore", "CarRace"),
        ("HIGHSCORE", "Fennick"),
    ];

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
