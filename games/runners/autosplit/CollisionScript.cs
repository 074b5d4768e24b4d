using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>An obstacle's hit handler: the player is knocked up and falls, the run stops, the camera glides in.</summary>
public sealed class CollisionScript : Behaviour
{
    public bool Movecam;
    private bool gliding;

    protected override void onTriggerEnter(Collider other) => Hit(other.Transform);

    protected override void onCollisionEnter(Collision collision) => Hit(collision.Transform);

    private void Hit(Transform other)
    {
        if (other.GameObject.Tag != "Player") return;
        var manager = AutoSplitgameManager.inst;
        if (manager is null || manager.GameOver) return;
        other.GameObject.GetComponent<Rigidbody>()?.AddForce(new Vector3(0, 1.5f, 0), ForceMode.Impulse);
        other.GameObject.GetComponentInParent<Animator>()?.SetTrigger("FallDown");
        AutoSplitFigure.Inst?.Fall();
        Movecam = true;
        manager.GameOver = true;
        manager.GameOverCall();
        Log.Info(other.GameObject.Name);
    }

    protected override void onFrame()
    {
        if (!Movecam) return;
        // The glide's end is started once; the effect (the glide ends 1.3 s later) is the same.
        if (!gliding)
        {
            gliding = true;
            StartRoutine(wait1());
        }
        var cam = Camera.Main;
        var player = AutoSplitFigure.Inst;
        if (cam is null || player is null) return;
        var at = cam.Transform.Position;
        var to = new Vector3(at.X, at.Y, player.Transform.Position.Z);
        cam.Transform.Position = Vector3.Lerp(at, to, Time.DeltaTime * 0.5f);
    }

    public IEnumerator wait1()
    {
        yield return new WaitForSeconds(1.3f);
        Movecam = false;
        gliding = false;
    }
}
