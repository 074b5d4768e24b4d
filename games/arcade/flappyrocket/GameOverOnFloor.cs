using Zintra.Engine;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>The floor: the flying plane that touches it crashes (its first child stays in view).</summary>
public sealed class GameOverOnFloor : Behaviour
{
    protected override void onTriggerEnter(Collider other)
    {
        Log.Info(other.GameObject.Tag + " " + Name);
        if (other.GameObject.Tag != "Player" || !Constant.isPlayerMove) return;
        Constant.isPlayerMove = false;
        var plane = PlayerMovement.Inst;
        if (plane is not null)
        {
            plane.StopBullet();
            plane.ShowCrash(hideFirstChild: false, firstContact: true);
        }
        GameController.Inst?.StartGameOver();
    }
}
