using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>
/// The play area over the whole screen: a press marks where the pull starts, a drag aims (tilts
/// the basket, stretches the net, shows the dots) and the release throws.
/// </summary>
public sealed class braskodragball : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The longest pull that still aims; a longer one holds the ball still.</summary>
    public const float MaxPull = 5f;

    /// <summary>The net's height while nothing pulls it.</summary>
    public const float NetAtRest = 0.22f;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Skull.Inst is not { } skull) return;
        GlobalControl.GameStartAll = true;
        skull.center = skull.Transform.Position;
        // At the game's usual 1.8 no click sounds: only a press while time runs at 1 clicks.
        if (BraskoGame.AtLiftedSpeed(Time)) DashBoardSoundManager.Inst?.PlayClick();
        skull.startpos = WorldPoint(eventData.Position);
        if (skull.isBallThrown) skull.isBallThrown = false;
        Log.Info("brasko: press at " + skull.startpos);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Skull.Inst is not { } skull || skull.Transform.Parent is null) return;
        if (PlayingController.Inst is not { isBall: true }) return;
        var point = WorldPoint(eventData.Position);
        skull.drag = Vector3.Distance(skull.startpos, point);
        float pull = skull.drag;

        if (pull <= MaxPull)
        {
            skull.endpos = point;
            var d = new Vector2(skull.startpos.X - skull.endpos.X, skull.startpos.Y - skull.endpos.Y);
            skull.basketangle = BasketTilt(d);
            if (skull.basket is { } basket) basket.Transform.Rotation = Mathx.Rotation2D(skull.basketangle);
        }
        if (pull <= 0.5f && skull.ball is { } stretch)
        {
            var s = stretch.Transform.LocalScale;
            stretch.Transform.LocalScale = new Vector3(s.X, s.Y + pull, s.Z);
        }
        if (pull >= 0f && pull <= MaxPull)
        {
            skull.isDrag = pull == 0f;
            skull.isPressed = pull > 0f;
            skull.endpos1 = skull.endpos;
        }
        else
        {
            if (skull.rigid2D is { } body) body.Constraints = RigidbodyConstraints2D.FreezeAll;
            skull.gameController?.HideDots();
        }
        if (skull.Bucket is { } net && NetScale(skull.endpos.Y - skull.startpos.Y) is { } scale)
        {
            var s = net.LocalScale;
            net.LocalScale = new Vector3(s.X, scale, s.Z);
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Skull.Inst is not { } skull) return;
        Log.Info("isPressed value --::" + skull.isPressed);
        skull.gameController?.HideDots();
        if (skull.Bucket is { } net)
        {
            var s = net.LocalScale;
            net.LocalScale = new Vector3(s.X, NetAtRest, s.Z);
        }
        if (skull.isPressed && !skull.isBallThrown)
        {
            skull.throwBall();
            if (skull.rigid2D is { } body) body.Constraints = RigidbodyConstraints2D.None;
            skull.isPressed = false;
            Log.Info("After throw---::" + skull.isPressed);
        }
    }

    /// <summary>
    /// The basket's tilt for a throw along <paramref name="d"/>: the unsigned angle from straight
    /// up, mirrored to 360 minus it when the throw goes right, so the basket's top turns toward it.
    /// </summary>
    public static float BasketTilt(Vector2 d)
    {
        float a = Mathx.Angle(Vector2.UnitY, d);
        return d.X > 0 ? 360f - a : a;
    }

    /// <summary>The net's height for a pull of <paramref name="dy"/> (negative is down), or null to keep it.</summary>
    public static float? NetScale(float dy)
    {
        if (dy >= -0.9f && dy <= -0.1f) return Band(0.24f);
        if (dy >= -1.1f && dy <= -1.0f) return Band(0.27f);
        if (dy >= -2.1f && dy <= -2.0f) return Band(0.29f);
        if (dy >= -3.1f && dy <= -3.0f) return Band(0.32f);
        if (dy >= -4.1f && dy <= -4.0f) return Band(0.35f);
        if (dy >= -5.1f && dy <= -5.0f) return Band(0.38f);
        if (dy <= -5.101f) return Band(0.4f);
        return null;
    }

    private static float Band(float scale)
    {
        Log.Info("brasko: net stretched to " + scale);
        return scale;
    }

    private static Vector3 WorldPoint(Vector2 screen)
    {
        var camera = Camera.Main;
        if (camera is null) return Vector3.Zero;
        var p = camera.ScreenToWorldPoint(new Vector3(screen, 0));
        return new Vector3(p.X, p.Y, 0);
    }
}
