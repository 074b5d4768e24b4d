using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Duel;

/// <summary>The free-kick opponents and the rows made from them on the in-scene dashboard.</summary>
public sealed class FennickGamePlayManager : Behaviour
{
    private sealed class Statics { public FennickGamePlayManager? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static FennickGamePlayManager? inst { get => S.inst.Alive(); set => S.inst = value; }

    public List<OppDetail> OppList = [];
    public List<GameObject> OppennetDataList = [];
    public static string OpponentImage => DuelKeys.OpponentImage;
    /// <summary>The row template (inactive), carrying an <see cref="OpntManager"/>.</summary>
    public GameObject? Op_Detail_template;
    public GameObject? TransFormContent;

    protected override void onWake() => inst = this;

    protected override void onFirstRun() => ClickToPlay.Inst?.ShowTapToPlay();

    /// <summary>One row per opponent, in list order; each row brings the versus panel up as it first runs.</summary>
    public void SetDataOfOpp()
    {
        Log.Info("OFFLINE DATA  ");
        Log.Info("<b> Data not saved </b>");
        if (Op_Detail_template is null || TransFormContent is null) return;
        for (int i = 0; i < OppList.Count; i++)
        {
            var row = Instantiate(Op_Detail_template, TransFormContent.Transform);
            OppennetDataList.Add(row);
            var opponent = row.GetComponent<OpntManager>()!;
            var record = OppList[i];
            if (opponent.Op_Name is { } name) name.Value = record.Op_Name;
            if (opponent.Op_ProPic is { } picture) picture.Sprite = Resources.Load<Sprite>(DuelKeys.Portrait(i));
            opponent.id = i;
            if (opponent.HighScoreValue is { } score) score.Value = record.HighScore_1.ToString();
            row.SetActive(true);
        }
    }
}
