using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>
/// The scene's tap control: every press after the plane's first, away from the buttons and not
/// the press that lifted the tap-to-play overlay, kicks the plane.
/// </summary>
public sealed class FlappyTapControl : Behaviour
{
    protected override void onFrame()
    {
        if (!Input.GetMouseButtonDown(0) || ClickToPlay.isTPActive) return;
        var plane = PlayerMovement.Inst;
        if (plane is null || plane.isFirstTime || plane.firstTapFrame == Time.FrameCount) return;
        if (EventSystem.For(World).IsPointerOverUI) return;
        plane.planMove();
    }
}
