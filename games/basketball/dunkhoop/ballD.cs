using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;

namespace Zintra.Games.Basketball.DunkHoop;

/// <summary>
/// A thrown ball's look: the selected ball's picture, tinted by the streak (grey with a trail at
/// its first step, gold on fire from the second), and its spin.
/// </summary>
public sealed class ballD : Behaviour
{
    private sealed class Statics { public ballD? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static ballD? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public static readonly Color Grey = new(0.56f, 0.56f, 0.56f);
    public static readonly Color Fire = new(1f, 0.92f, 0.016f);

    public GameObject? trailObject, fireobject;

    /// <summary>The picture per ball index, parallel to the shop's list.</summary>
    public Sprite[] Selectedmat = BasketballBalls.Sprites;

    /// <summary>The drawn ball; flat, so the spin shows as a turn in the picture's plane.</summary>
    public SpriteRenderer? Body;

    private Vector3 spin;

    protected override void onFirstRun()
    {
        Inst = this;
        if (Body is not null && Selectedmat.Length > 0)
            Body.Sprite = Selectedmat[GlobalControl.ShownBall(GlobalControl.StoredSelection(Prefs), Selectedmat.Length)];
        Look();
    }

    protected override void onFrame()
    {
        if (GenerateBallD.gameover)
        {
            Destroy(GameObject);
            return;
        }
        Look();
        float dt = Time.DeltaTime;
        spin.Z += 500 * dt;
        if (Body is not null) Body.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spin.Z * MathF.PI / 180f);
    }

    private void Look()
    {
        bool trail = HoopScoring.iscontinu, fire = !trail && HoopScoring.isfire;
        if (Body is not null) Body.Color = trail ? Grey : fire ? Fire : Color.White;
        if (trailObject is not null && trailObject.ActiveSelf != trail) trailObject.SetActive(trail);
        if (fireobject is not null && fireobject.ActiveSelf != fire) fireobject.SetActive(fire);
    }

    public void startsmok() => trailObject?.SetActive(true);
}
