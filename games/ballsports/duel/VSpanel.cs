using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports.Fennick;

namespace Zintra.Games.BallSports.Duel;

/// <summary>The free-kick versus panel: a fresh match is booked, and half a second later it is on the field.</summary>
public sealed class VSpanel : Behaviour
{
    private sealed class Statics { public VSpanel? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static VSpanel? inst { get => S.inst.Alive(); set => S.inst = value; }

    public GameObject? PlayingCanvas;
    public GameObject? Playing;
    public GameObject? DashBoard;
    /// <summary>The versus emblem, with its animator.</summary>
    public GameObject? VS;

    public const float SecondsOnPanel = 0.5f;

    protected override void onWake() => inst = this;

    public void PLAY() => StartRoutine(SetToPlay());

    public IEnumerator SetToPlay()
    {
        Prefs.SetInt("POINTS", 0);
        Prefs.SetInt("LIFE", 3);
        // A match left without a game over (the exit popup, the app killed) must not carry its
        // used continue into this one.
        Prefs.SetString("FirstBonus", "false");
        Prefs.SetInt(DuelKeys.TotalGames, Prefs.GetInt(DuelKeys.TotalGames) + 1);
        yield return new WaitForSeconds(SecondsOnPanel);

        // Switching the panel off ends every other start routine still waiting on it.
        GameObject.SetActive(false);
        GameObject.Transform.Parent?.GameObject.SetActive(false);
        PlayingCanvas?.SetActive(true);
        Playing?.SetActive(true);
        if (VS is not null)
        {
            VS.GetComponent<Animator>()?.SetBool("isPlay", false);
            VS.Transform.LocalScale = Vector3.Zero;
        }
        if (BallMovement.inst is { } ball) ball.StartPOINTanim = true;
    }
}
