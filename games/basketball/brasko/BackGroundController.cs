/*
 * Moves the camera with the baskets and recycles two background tiles around it. onLateFrame takes
 * the camera's height from PlayingController's last basket, easing towards it while the ball has a
 * parent and, once a point is scored and TutorialShow is 0, jumping to it while the ball is loose.
 * onFrame compares the camera's height with CurrentHeight and shifts at most one tile a frame, so
 * a long move is caught up over several frames.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>
/// Keeps the camera on the basket holding the ball and the background endless: two tiles of
/// <see cref="TileHeight"/> leapfrog each other as the camera climbs or falls.
/// </summary>
public sealed class BackGroundController : Behaviour
{
    public const float TileHeight = 12.8f;
    public const float TileDepth = 10f;

    private sealed class Statics { public BackGroundController? Inst; public bool gameStart; }
    private static Statics S => World.StateOf<Statics>();

    public static BackGroundController? Inst { get => S.Inst.Alive(); set => S.Inst = value; }
    /// <summary>
    /// Returned by reference, so callers write straight into the shared state.
    /// </summary>
    public static ref bool gameStart => ref S.gameStart;

    public Transform? Background1, Background2;
    /// <summary>
    /// True when Background1 is the next tile to go up and Background2 the next to go down.
    /// </summary>
    public bool whichOne = true;
    public Transform? cam;
    /// <summary>
    /// The camera height above which the next tile goes up; one TileHeight below it, a tile goes
    /// down.
    /// </summary>
    public float CurrentHeight = TileHeight;
    public Vector3 newpos;
    public Transform? target;

    protected override void onWake() => Inst = this;

    protected override void onFirstRun()
    {
        if (cam is not null)
        {
            var p = cam.Position;
            cam.Position = new Vector3(p.X, GameOverObject.StartHeight, p.Z);
        }
        gameStart = true;
    }

    protected override void onLateFrame()
    {
        if (cam is null || Skull.Inst?.CurrentBall is not { } ball || PlayingController.Inst is not { } pc) return;
        if (ball.Transform.Parent is not null)
        {
            if (pc.LastBucket is not { } basket || !basket.IsAlive) return;
            var p = cam.Position;
            // Covers a twentieth of the remaining gap: 10 units become 9.5, then 9.025.
            newpos = Vector3.Lerp(p, new Vector3(p.X, basket.Transform.Position.Y + 2f, p.Z), 0.05f);
            cam.Position = newpos;
        }
        else if (pc.Score >= 1 && Prefs.GetInt(BraskoKeys.TutorialShow) == 0 && pc.LastBucket is { } last && last.IsAlive)
        {
            var p = cam.Position;
            cam.Position = new Vector3(p.X, last.Transform.Position.Y, p.Z);
            Log.Info("brasko: the camera waits on the basket");
        }
    }

    protected override void onFrame()
    {
        if (PlayingController.Inst is { upEdge: true } || cam is null || Background1 is null || Background2 is null) return;
        float h = cam.Position.Y;
        // With the camera at 13 and CurrentHeight at 12.8, Background1 rises by 25.6 and
        // CurrentHeight becomes 25.6. The fall test below then compares it with 25.8, so it does
        // not undo the move.
        if (CurrentHeight < h)
        {
            Shift(whichOne ? Background1 : Background2, 2 * TileHeight);
            whichOne = !whichOne;
            CurrentHeight += TileHeight;
        }
        if (CurrentHeight > h + TileHeight)
        {
            Shift(whichOne ? Background2 : Background1, -2 * TileHeight);
            whichOne = !whichOne;
            CurrentHeight -= TileHeight;
        }
    }

    private static void Shift(Transform tile, float by)
    {
        tile.LocalPosition = new Vector3(0, tile.LocalPosition.Y + by, TileDepth);
        Log.Info("brasko: background tile moved to " + tile.LocalPosition.Y);
    }
}
