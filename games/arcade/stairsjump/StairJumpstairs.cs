using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>A stair: one in twenty bobs up and down; a ball landing on it from above scores and takes it away.</summary>
public sealed class StairJumpstairs : Behaviour
{
    /// <summary>How far above the stair's centre the ball's centre must be for a landing, in pixels.</summary>
    public const float LandingMargin = 0.2f * StairField.PixelsPerUnit;

    public static readonly Vector2 LandingVelocity = new(0, 8);

    public const float FlipSeconds = 0.5f;

    public bool isgoingup = true;
    public bool iscanmove;
    public float movespeed;

    // Game time left until the bobbing turns. A timer of its own rather than a delayed call by
    // name: fifty stairs turning twice a second would make a delegate each time.
    private float flipIn = -1;

    protected override void onFirstRun()
    {
        iscanmove = Random.RangeInclusive(0, 19) == 10;
        movespeed = Random.Range(0.05f, 0.1f);
        AnimateStairsUp();
    }

    public void AnimateStairsUp()
    {
        isgoingup = true;
        flipIn = FlipSeconds;
    }

    public void AnimateStairsDown()
    {
        isgoingup = false;
        flipIn = FlipSeconds;
    }

    protected override void onFrame()
    {
        if (flipIn >= 0 && (flipIn -= Time.DeltaTime) <= 0)
        {
            if (isgoingup) AnimateStairsDown();
            else AnimateStairsUp();
        }
        var manager = StairJumpGamePlayManager.Inst;
        if (!iscanmove || manager is null || manager.Score <= 5 || !manager.isGameStarted) return;
        StairField.Move(Transform, new Vector2(0, isgoingup ? movespeed : -movespeed));
    }

    /// <summary>A solid contact with the ball.</summary>
    public void OnBallContact(GameObject other)
    {
        var manager = StairJumpGamePlayManager.Inst;
        var generator = StairsGenerater.Inst;
        if (other.Tag != "Ball" || manager is null || generator is null) return;
        var field = other.GetComponent<StairJumpBody>()?.playField;
        float ballY = field is null ? StairField.Local(other.Transform).Y : StairField.InField(other.Transform, field).Y;
        float stairY = field is null ? StairField.Local(Transform).Y : StairField.InField(Transform, field).Y;
        if (ballY <= stairY + LandingMargin || !manager.isGameStart) return;
        Land(manager, generator, other);
    }

    private void Land(StairJumpGamePlayManager manager, StairsGenerater generator, GameObject ball)
    {
        var list = generator.stairslist;
        int k = IndexByName(list, GameObject.Name);
        if (k >= 0) list.RemoveAt(k);
        else k = 0;
        manager.Score++;
        manager.ShowScore();
        Log.Info("Box number : " + k);
        if (k < list.Count) generator.lastBox = list[k];
        if (list.Count < 30 && manager.isGameStarted) generator.StartRoutine(generator.GenerateStair());
        if (ball.GetComponent<StairJumpBody>() is { } body) body.Velocity = LandingVelocity;
        Log.Info(list.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (StairJumpBall.Inst is { } jumper) jumper.isJumped = true;
        generator.lastStair = StairField.Local3(Transform);
        generator.lastStairname = GameObject.Name;
        StairsJumpSounds.Inst?.PlayLand(manager.Score);
        Destroy(GameObject);
    }

    private static int IndexByName(List<GameObject> list, string name)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i] != null && list[i].Name == name) return i;
        return -1;
    }
}
