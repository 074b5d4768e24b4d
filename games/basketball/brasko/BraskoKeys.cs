namespace Zintra.Games.Basketball.Brasko;

/// <summary>The preference keys of the Brasko game.</summary>
public static class BraskoKeys
{
    public const string CurrentScore = "CurrentScore";
    public const string Best = "BRBestScore";
    public const string WatchVideo = "WatchVideo";
    public const string Tutorials = "braskoTutorials";
    public const string TutorialShow = "TutorialShow";

    /// <summary>Points a star adds when no hub says otherwise.</summary>
    public const int StarPoints = 10;

    /// <summary>The star balance a fresh install starts with.</summary>
    public const int FirstStars = 50;
}
