using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>Breathes a picture's size in and out in game time (the red ball's halo).</summary>
public sealed class Pulse : Behaviour
{
    public float Rate = 4f;
    public float Amount = 0.12f;

    private float phase;

    protected override void onFrame()
    {
        phase += Time.DeltaTime * Rate;
        float s = 1f + MathF.Sin(phase) * Amount;
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
