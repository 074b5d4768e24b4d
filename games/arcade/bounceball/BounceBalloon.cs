using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// The ball of either form: it moves only along the play axis, pushed by the two buttons (and
/// the testing keys W and S) and drifting slowly away from a boundary it reached on its own.
/// </summary>
public abstract class BounceBalloon : Behaviour
{
    /// <summary>A push drove the ball; cleared at every boundary contact and when a power-up ends.</summary>
    public bool isbuttonpress;

    /// <summary>The boundary touched last: true "topboundry", false "downboundry".</summary>
    public bool istouchtopboundry;

    /// <summary>The sparks played while a power-up runs.</summary>
    public ParticleSystem? RedBallParticle;

    /// <summary>The ball's picture, which the power-up turns red and back to white.</summary>
    public SpriteRenderer? ballImage;

    private Rigidbody2D? body;

    public abstract BounceForm Form { get; }

    /// <summary>The generator of this ball's form, which says whether a power-up runs.</summary>
    protected abstract BounceObstacleGenerator? Generator { get; }

    public Rigidbody2D Body => body ??= GetComponent<Rigidbody2D>() ?? throw new InvalidOperationException("the ball has no body");

    public Vector2 Velocity
    {
        get => Body.Velocity;
        set => Body.Velocity = value;
    }

    /// <summary>Places the ball at a world point (the body and the transform at once).</summary>
    public void MoveTo(Vector3 position)
    {
        Transform.Position = position;
        Body.Position = new Vector2(position.X, position.Y);
    }

    public void Onclickdown() => Push(Form.DownPush);

    public void Onclickup() => Push(Form.UpPush);

    private void Push(Vector2 velocity)
    {
        DashBoardSoundManager.Inst?.PlayClick();
        if (Generator is { isredballpowerused: true }) return;
        isbuttonpress = true;
        Velocity = velocity;
    }

    protected override void onFrame()
    {
        if (Input.GetKeyDown(Key.W)) Onclickdown();
        if (Input.GetKeyDown(Key.S)) Onclickup();
    }

    protected override void onCollisionEnter2D(Collision2D collision)
    {
        string other = collision.GameObject.Name;
        if (Form.IsLandscape)
        {
            Log.Info("<color=red> is button pressed : </color>" + (isbuttonpress ? "True" : "False"));
            Log.Info("<color=blue> and collide boundry is top : " + (istouchtopboundry ? "True" : "False"));
        }
        if (other == "downboundry") istouchtopboundry = false;
        else if (other == "topboundry") istouchtopboundry = true;
        if (!isbuttonpress)
        {
            if (other == "downboundry")
            {
                Log.Info("<color=red>Ball collide with down boundry</color>");
                Velocity = Form.DriftFromDown;
            }
            else if (other == "topboundry")
            {
                Log.Info("<color=red>Ball collide with down boundry</color>");
                Velocity = Form.DriftFromTop;
            }
        }
        isbuttonpress = false;
    }

    /// <summary>The power-up's look: red with sparks, or back to white without.</summary>
    public void ShowPowered(bool on)
    {
        if (ballImage is not null) ballImage.Color = on ? BounceLook.PoweredTint : Color.White;
        if (RedBallParticle is null) return;
        if (on) RedBallParticle.Play();
        else RedBallParticle.Stop();
    }
}

/// <summary>The landscape form's ball.</summary>
public sealed class landscapeballoon : BounceBalloon
{
    private sealed class Statics { public landscapeballoon? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static landscapeballoon? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public override BounceForm Form => BounceForm.Landscape;
    protected override BounceObstacleGenerator? Generator => landscapeObstacleGenerater.Inst;

    protected override void onFirstRun() => Inst = this;
}

/// <summary>The portrait form's ball.</summary>
public sealed class portraitballoon : BounceBalloon
{
    private sealed class Statics { public portraitballoon? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static portraitballoon? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public override BounceForm Form => BounceForm.Portrait;
    protected override BounceObstacleGenerator? Generator => portraitObstacleGenerater.Inst;

    protected override void onFirstRun() => Inst = this;
}
