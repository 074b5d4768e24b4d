using Zintra.Engine;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>
/// A numbered brick (on the child that carries its trigger): each bullet lowers the number by
/// one and scores a point, at zero the brick bursts; the plane that touches it crashes.
/// The number lives only in the text of the brick object's sixth child.
/// </summary>
public sealed class Brick : Behaviour
{
    /// <summary>Bricks made since the app started beyond which numbers reach up to six.</summary>
    public const int EasyBricks = 60;

    public TextMesh? textMesh;
    public ParticleSystem? BoxBit;

    protected override void onFirstRun()
    {
        GameController.columnno++;
        int value = GameController.columnno <= EasyBricks
            ? Random.RangeInclusive(1, 3)
            : Random.RangeInclusive(1, 6);
        if (textMesh is not null) textMesh.Text = FlappyScoreStrings.Of(value);
        FlappyLook.TintBrick(Transform.Parent, value);
    }

    protected override void onTriggerEnter(Collider other)
    {
        var go = other.GameObject;
        if (go.Name == "bullet") HitByBullet(go);
        if (go.Tag == "Player") Crash();
    }

    private void HitByBullet(GameObject bullet)
    {
        if (Constant.isPlayerMove)
        {
            int value = Shown() - 1;
            Prefs.SetInt("Score", Prefs.GetInt("Score") + 1);
            PlayerMovement.Inst?.ShowScore();
            BoxBit?.Play();
            GameController.Inst?.ScorePopped();
            if (value < 1) Burst();
            else
            {
                if (textMesh is not null) textMesh.Text = FlappyScoreStrings.Of(value);
                FlappyLook.TintBrick(Transform.Parent, value);
                FlappySounds.Inst?.PlayHit();
            }
        }
        Destroy(bullet);
    }

    private int Shown() => textMesh is not null && int.TryParse(textMesh.Text, out int v) ? v : 0;

    private void Burst()
    {
        var brick = Transform.Parent?.GameObject ?? GameObject;
        var at = Transform.Position;
        Destroy(brick);
        FlappySounds.Inst?.PlayBreak();
        try
        {
            var blast = GameController.Inst?.BlastBox;
            if (blast is not null) Instantiate(blast, at, System.Numerics.Quaternion.Identity);
        }
        catch (Exception e)
        {
            Log.Info("brick burst not shown: " + e.Message);
        }
    }

    private void Crash()
    {
        bool wasFlying = Constant.isPlayerMove;
        Constant.isPlayerMove = false;
        var plane = PlayerMovement.Inst;
        if (plane is not null)
        {
            plane.StopBullet();
            plane.ShowCrash(hideFirstChild: true, firstContact: wasFlying);
        }
        GameController.Inst?.StartGameOver();
    }
}
