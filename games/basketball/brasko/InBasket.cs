using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>
/// The trigger inside a basket's net: the ball landing in it makes the basket the ball's home,
/// removes the basket left behind, scores the throw and builds the next basket above; it also
/// floats the score labels and runs the ring flash.
/// </summary>
public sealed partial class InBasket : Behaviour
{
    /// <summary>The name of the starting basket's net: landing there neither scores nor builds.</summary>
    public const string StartNetName = "basket";

    private sealed class Statics { public InBasket? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The basket trigger that woke last: the newest basket.</summary>
    public static InBasket? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? Ball;
    public Transform? Bucket;
    public bool GeneratedBasket;
    public bool scoreIn, PerfectIn, BounceIn;
    public bool smallScaleUp, BigScaleUp;
    public GameObject? score_collect, perfect_scoretxt, bounceTxt;
    public GameObject? upRedRingSmall, downRedRingSmall;
    public float y;
    public float SmallScaleUp;
    public float SmallScaleDown;
    public float xpos;
    public float xpos1;

    /// <summary>The basket this trigger lies in.</summary>
    private GameObject Basket => Transform.Parent?.GameObject ?? GameObject;

    protected override void onWake()
    {
        Inst = this;
        xpos = World.Screen.Width / 4.03f;
        xpos1 = World.Screen.Width / 3.8f;
    }

    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name != BraskoScene.BallName || PlayingController.Inst is not { } pc) return;
        var basket = Basket;
        if (basket.Name == "Basket0")
        {
            DashBoardController.Inst?.displayScore();
            Prefs.SetInt(BraskoKeys.Tutorials, 1);
        }
        if (Prefs.GetString("VFX", "ON") == "ON") Application.Vibrate();
        if (Skull.Inst is { } skull) skull.basket = basket;

        if (pc.LastBucket is not { } last || basket.Name != last.Name)
        {
            // The ball never goes down with the basket it left.
            if (Find(BraskoScene.BallName) is { } loose && pc.LastBucket is { } left && loose.Transform.Parent == left.Transform)
                loose.Transform.SetParent(null, true);
            Destroy(pc.LastBucket);
            DestroyIfAlive(pc.LastVerticalRod);
            DestroyIfAlive(pc.LastHorizontalRod);
            DestroyIfAlive(pc.LastCircleRod);
            DestroyIfAlive(pc.LastHorizontalDots);
            DestroyIfAlive(pc.LastVerticalDots);
        }

        pc.isBall = false;
        Ball = Find(BraskoScene.BallName);
        pc.LastBucket = basket;
        var net = basket.Transform.ChildCount > 1 ? basket.Transform.GetChild(1) : null;
        if (Skull.Inst is { } held) held.Bucket = net;
        if (Ball is not null)
        {
            Ball.Transform.SetParent(basket.Transform, true);
            Ball.Transform.LocalRotation = Quaternion.Identity;
        }
        Invoke(nameof(InvokeBall), 1f);

        if (pc.isAnimated && !GeneratedBasket && basket.GetComponent<Animator>() is { Enabled: true } moving) moving.Enabled = false;

        bool startingBasket = net is not null && net.GameObject.Name == StartNetName;
        if (net is not null && !startingBasket && !GeneratedBasket)
        {
            Score(pc);
            NextBasket(pc);
        }

        GeneratedBasket = true;
        // Landing back in the starting basket is no basket reached: the run's first still is ahead.
        if (!startingBasket) pc.gamestart = false;
        pc.TriggerEnter = true;
        if (Skull.Inst is { } flying) flying.isBallThrown = false;
        if (GameOverObject.Inst is { } catcher && pc.LastTransform is { } holder)
        {
            catcher.newpos = holder.Transform.Position2D;
            catcher.Transform.Position = new Vector3(0, catcher.newpos.Y - 5, 0);
        }
        Invoke(nameof(InBucket), 1f);
    }

    protected override void onTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.Name != BraskoScene.BallName) return;
        if (other.Transform.Parent == Basket.Transform) other.Transform.SetParent(null, true);
        Invoke(nameof(OnBallExitBasket), 0.1f);
        if (PlayingController.Inst is { } pc) pc.TriggerEnter = false;
    }

    public void InvokeBall()
    {
        if (PlayingController.Inst is { } pc) pc.isBall = true;
    }

    public void InBucket()
    {
        if (PlayingController.Inst?.LastBucket is { } last && last.Transform.ChildCount > 1
            && last.Transform.GetChild(1).GameObject.GetComponent<Animator>() is { Enabled: true } net)
            net.Enabled = false;
    }

    public void OnBallExitBasket()
    {
        if (Skull.Inst?.basket is { } basket && basket.IsAlive) basket.Transform.Rotation = Quaternion.Identity;
    }

    private void DestroyIfAlive(GameObject? piece)
    {
        if (piece is not null && piece.IsAlive) Destroy(piece);
    }

    /// <summary>Nothing starts it: waits, gives the fire trail the fire material, waits again and hides the trail.</summary>
    public System.Collections.IEnumerator ballparti(int timecount)
    {
        yield return new WaitForSeconds(timecount);
        var trail = Ball is { } b && b.Transform.ChildCount > 1 ? b.Transform.GetChild(1).GameObject : null;
        if (trail?.GetComponent<ParticleSystem>() is { } fire && PlayingController.Inst is { firemat: { } look }) fire.StartColor = look;
        yield return new WaitForSeconds(timecount);
        trail?.SetActive(false);
    }
}
