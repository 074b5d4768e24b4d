/*
 * Animates its object from an age counter: waking stores the renderer and its colour, each showing
 * restarts the age, and each frame sets scale and alpha from it until Duration is reached.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>Grows a picture and fades it out once, from the moment it is shown (a burst's shock ring).</summary>
public sealed class ExpandFade : Behaviour
{
    public float Duration = 0.45f;
    public float From = 0.4f;
    public float To = 3.2f;

    private SpriteRenderer? picture;
    private Color colour;
    private float age;

    protected override void onWake()
    {
        picture = GetComponent<SpriteRenderer>();
        colour = picture?.Color ?? Color.White;
    }

    protected override void onShown() => age = 0;

    protected override void onFrame()
    {
        if (age >= Duration) return;
        age += Time.DeltaTime;
        // Clamped so an overshooting last frame still lands exactly on To with alpha 0.
        float t = Math.Clamp(age / Duration, 0f, 1f);
        float s = From + (To - From) * Easing.Evaluate(Ease.OutCubic, t);
        Transform.LocalScale = new Vector3(s, s, 1);
        // Fades from the stored colour, since fading the current one would compound each frame.
        if (picture is not null) picture.Color = colour.WithAlpha(colour.A * (1 - t));
    }
}
