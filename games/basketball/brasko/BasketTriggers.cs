using Zintra.Engine;
using Zintra.Games.Basketball.Common;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>A basket's rim: touching it on the way in spoils the perfect.</summary>
public sealed class PerfectGoal : Behaviour
{
    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name == BraskoScene.BallName && PlayingController.Inst is { } pc) pc.isRing = true;
    }
}

/// <summary>A rod guarding a basket: a bounce off it counts as a wall touch too.</summary>
public sealed class IsBounce : Behaviour
{
    protected override void onCollisionEnter2D(Collision2D collision)
    {
        if (collision.GameObject.Name != BraskoScene.BallName || PlayingController.Inst is not { } pc) return;
        pc.isRod = true;
        pc.isBG = true;
    }
}

/// <summary>A wall: a bounce off it earns the wall bonus at the next basket.</summary>
public sealed class IsBG : Behaviour
{
    public GameObject? WallAnim;

    protected override void onCollisionEnter2D(Collision2D collision)
    {
        if (collision.GameObject.Name != BraskoScene.BallName || PlayingController.Inst is not { } pc) return;
        pc.isBG = true;
        if (GameObject.Tag == "LeftSide") Log.Info("brasko: the ball touched the left side");
    }

    /// <summary>Nothing starts it; the manager's own wall flash is the one in use.</summary>
    public System.Collections.IEnumerator StopWallAnim(System.Numerics.Vector2 AnimPos, int Scale1)
    {
        if (WallAnim is null) yield break;
        var s = WallAnim.Transform.LocalScale;
        WallAnim.Transform.LocalScale = new System.Numerics.Vector3(Scale1, s.Y, s.Z);
        WallAnim.Transform.Position = new System.Numerics.Vector3(AnimPos, WallAnim.Transform.Position.Z);
        yield return new WaitForSeconds(0.5f);
        WallAnim.SetActive(false);
    }

    /// <summary>Edge walls along the screen's sides at the near clipping plane; nothing calls it.</summary>
    public void GenerateCollidersAcrossScreen()
    {
        if (Camera.Main is not { } camera) return;
        EdgeWalls.FromViewport(camera, "leftEdge1", new(0, 0), new(0, 1), null);
        EdgeWalls.FromViewport(camera, "rightEdge1", new(1, 1), new(1, 0), null);
        Log.Info("  Added Collider   : ");
    }
}

/// <summary>A star beside a basket: caught, it adds points at once and one star to the balance on arrival.</summary>
public sealed class InStar : Behaviour
{
    public bool inStar;
    public AnimationClip? starAnim;
    public float speed = 8f;

    protected override void onTriggerEnter2D(Collider2D other)
    {
        // One star scores once: contacts while it flies to the counter are not new catches.
        if (inStar || other.GameObject.Name != BraskoScene.BallName || PlayingController.Inst is not { } pc) return;
        inStar = true;
        pc.Score = Prefs.GetInt(BraskoKeys.CurrentScore) + (Shell.GameManager.Inst?.StarScore ?? BraskoKeys.StarPoints);
        Prefs.SetInt(BraskoKeys.CurrentScore, pc.Score);
        pc.ShowScore();
        DashBoardController.Inst?.displayScore();
        Prefs.SetInt(BraskoKeys.Tutorials, 1);
    }

    protected override void onFrame()
    {
        if (!inStar || PlayingController.Inst is not { } pc || pc.starTransform is not { } target) return;
        var holder = Transform.Parent ?? Transform;
        var to = target.Position;
        if (holder.Position.X == to.X && holder.Position.Y == to.Y)
        {
            GlobalControl.TotalStar = Prefs.GetInt(GlobalControl.StarScoreKey) + 1;
            Prefs.SetInt(GlobalControl.StarScoreKey, GlobalControl.TotalStar);
            pc.ShowStars();
            inStar = false;
            DashBoardController.Inst?.displayScore();
            Prefs.SetInt(BraskoKeys.Tutorials, 1);
            Destroy(GameObject);
            return;
        }
        var goal = new System.Numerics.Vector3(to.X, to.Y, holder.Position.Z);
        holder.Position = Mathx.MoveTowards(holder.Position, goal, speed * Time.FixedDeltaTime);
        var p = holder.Position;
        if (MathF.Abs(p.X - to.X) < 0.5f && MathF.Abs(p.Y - to.Y) < 0.5f) Transform.LocalScale = System.Numerics.Vector3.Zero;
    }
}
