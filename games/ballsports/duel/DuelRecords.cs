namespace Zintra.Games.BallSports.Duel;

/// <summary>A free-kick opponent: a name and the fixed high score to beat.</summary>
public sealed class OppDetail
{
    public string Op_Name = "";
    /// <summary>Carried for the record; the row's portrait comes from its position.</summary>
    public string Op_Profile = "";
    public int HighScore_1;

    public OppDetail() { }
    public OppDetail(string name, int highScore) { Op_Name = name; HighScore_1 = highScore; }
}

/// <summary>A batting opponent: a name and the fixed high score whose next run is the target.</summary>
public sealed class OnlineData
{
    public string Online_Op_Name = "";
    /// <summary>Carried for the record; the row's portrait comes from its position.</summary>
    public string AvatarNumber = "";
    public int Score;

    public OnlineData() { }
    public OnlineData(string name, int score) { Online_Op_Name = name; Score = score; }
}

/// <summary>Where the duel games find their pictures and keep the profile.</summary>
public static class DuelKeys
{
    public const string OpponentImage = "Opponent/";
    public const string AvatarImage = "AvatarImage/";

    public const string UserName = "username";
    public const string FilePath = "filepath";
    public const string ProfileImage = "profileimage";
    public const string UserAvatarNumber = "useravatarnumber";
    public const string TotalPlay = "TotalPlay";
    public const string TotalWin = "TotalWin";
    public const string TotalLost = "TotalLost";
    public const string TotalGames = "TotalGames";

    /// <summary>What the free-kick game shows where the player's name would stand until one is saved.</summary>
    public const string DefaultName = "SCORE:";

    /// <summary>The portrait of the opponent row at 0-based position <paramref name="i"/>.</summary>
    public static string Portrait(int i) => OpponentImage + "Opponent_" + (i + 1);
}
