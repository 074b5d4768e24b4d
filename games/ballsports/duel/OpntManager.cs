using Zintra.Engine;

namespace Zintra.Games.BallSports.Duel;

/// <summary>
/// One opponent row of the free-kick list. As it first runs it fills the versus panel with its
/// opponent and starts the match, so of the rows made together the last one stays on the panel;
/// its button does the same later.
/// </summary>
public sealed class OpntManager : Behaviour
{
    private sealed class Statics { public OpntManager? inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The row that ran last.</summary>
    public static OpntManager? inst { get => S.inst.Alive(); set => S.inst = value; }

    public Text? Op_Name;
    public Image? Op_ProPic;
    public Text? HighScoreValue;
    public Image? opntimg;
    public Text? opntname;
    public Text? HighScore;
    public GameObject? vspanel;
    public int id;

    public const string PortraitTag = "opntprofile";
    public const string NameTag = "opntName";

    protected override void onFirstRun()
    {
        vspanel = FennickDashBoard.Inst?.VSPanel;
        HighScore = FennickDashBoard.Inst?.OppoNntHIghscore;
        inst = this;
        Play();
    }

    /// <summary>This row's opponent onto the versus panel, then the match's start routine.</summary>
    public void Play()
    {
        Log.Info("YOu clicked play");
        if (vspanel is null) return;
        vspanel.SetActive(true);
        opntimg = FindWithTag(PortraitTag)?.GetComponent<Image>();
        opntname = FindWithTag(NameTag)?.GetComponent<Text>();
        if (opntimg is not null && Op_ProPic is not null) opntimg.Sprite = Op_ProPic.Sprite;
        if (opntname is not null && Op_Name is not null) opntname.Value = Op_Name.Value;
        if (HighScore is not null && HighScoreValue is not null) HighScore.Value = HighScoreValue.Value;
        if (VersusEmblem(vspanel) is { } emblem) emblem.SetBool("isPlay", true);
        VSpanel.inst?.PLAY();
    }

    /// <summary>The versus emblem's animator: the third child of the panel's first child.</summary>
    internal static Animator? VersusEmblem(GameObject panel)
    {
        if (panel.Transform.ChildCount == 0) return null;
        var card = panel.Transform.GetChild(0);
        return card.ChildCount > 2 ? card.GetChild(2).GameObject.GetComponent<Animator>() : null;
    }
}
