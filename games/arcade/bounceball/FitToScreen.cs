using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>Shrinks a panel that would not fit the screen as it is turned now, keeping a margin.</summary>
public sealed class FitToScreen : Behaviour
{
    public Vector2 ContentSize = new(480, 640);
    public float Margin = 24f;

    protected override void onShown() => Fit();

    protected override void onLateFrame() => Fit();

    private void Fit()
    {
        var screen = Screen.Size;
        float s = MathF.Min(1f, MathF.Min((screen.X - 2 * Margin) / ContentSize.X, (screen.Y - 2 * Margin) / ContentSize.Y));
        if (Transform.LocalScale.X != s) Transform.LocalScale = new Vector3(s, s, 1);
    }
}
