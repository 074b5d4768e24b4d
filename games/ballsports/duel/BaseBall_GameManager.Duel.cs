using Zintra.Engine;

namespace Zintra.Games.BallSports;

/// <summary>What the batting versus, list and profile screens keep on the batting manager.</summary>
public sealed partial class BaseBall_GameManager
{
    /// <summary>The in-scene splash over the list, hidden by scale 0.</summary>
    public GameObject? SplashScreen;
    /// <summary>The row template, carrying a <c>BaseBall_OpDataReference</c>.</summary>
    public GameObject? Op_Detail_template;
    public GameObject? TransFormContent;
    public GameObject? ExitGamePanel;
    public string UserName = "";
    /// <summary>"userhighscore" as read at wake.</summary>
    public int UserHightScore_Ov_1;
    public int User_AvatarNumber = 1;
    public Sprite? UserProfile;

    // The chosen opponent.
    public string OppenetName = "";
    public Sprite? OppenetProfile;
    public int OppenetScore;
}
