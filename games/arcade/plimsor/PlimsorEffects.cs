using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>The crash burst: snow and red flakes flying out from the skier, fading in half a second.</summary>
internal static class PlimsorEffects
{
    public static void Burst(Transform at)
    {
        if (at is not RectTransform rt || rt.Parent is null) return;
        var world = at.World;
        for (int i = 0; i < 14; i++)
        {
            var flake = UiKit.Image(rt.Parent, "Flake", Sprite.Circle(), i % 3 == 0 ? PlimsorLook.Danger : Color.White);
            flake.RaycastTarget = false;
            var frt = (RectTransform)flake.Transform;
            float size = world.Random.Range(8f, 16f);
            frt.Place(new Vector2(0.5f, 0.5f), rt.AnchoredPosition, new Vector2(size, size));
            float angle = i / 14f * MathF.Tau;
            var f = flake.GameObject.AddComponent<PlimsorFlake>();
            f.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * world.Random.Range(160f, 320f);
        }
    }
}

/// <summary>One flake of the burst, in real time so it plays on while the game stands still.</summary>
public sealed class PlimsorFlake : Behaviour
{
    public Vector2 Velocity;
    private float age;
    private Image? image;

    protected override void onWake() => image = GetComponent<Image>();

    protected override void onFrame()
    {
        float dt = Time.UnscaledDeltaTime;
        age += dt;
        if (Transform is RectTransform rt) rt.AnchoredPosition += Velocity * dt;
        Velocity *= 1f - MathF.Min(1f, 3f * dt);
        if (image is not null) image.Color = image.Color.WithAlpha(MathF.Max(0, 1f - age / 0.6f));
        if (age > 0.6f) Destroy(GameObject);
    }
}

/// <summary>A ring's points label: rises and fades after each score.</summary>
public sealed class PlimsorPointsFloat : Behaviour
{
    private float age = 1f;
    private Text? text;

    protected override void onWake()
    {
        text = GetComponent<Text>();
        if (text is not null) text.Color = text.Color.WithAlpha(0);
    }

    public void Show() => age = 0;

    protected override void onFrame()
    {
        if (age >= 0.8f || text is null) return;
        age += Time.DeltaTime;
        float k = MathF.Min(1, age / 0.8f);
        text.Color = text.Color.WithAlpha(1 - k * k);
        if (Transform is RectTransform rt) rt.AnchoredPosition = new Vector2(0, -40 - 50 * k);
    }
}
