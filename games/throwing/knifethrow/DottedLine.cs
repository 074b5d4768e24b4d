using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>
/// The aim line: dots from the aim point back to the hand, redrawn each frame of a pull and
/// cleared at the next physics step. Dot holders are pooled, so a held pull allocates nothing.
/// </summary>
public sealed class DottedLine : Behaviour
{
    private sealed class Statics
    {
        public DottedLine? instance;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static DottedLine? instance { get => S.instance.Alive(); set => S.instance = value; }

    public GameObject? sphere;
    public float Delta = 1.5f;
    public List<Vector3> positions = [];
    public List<GameObject> dots = [];

    private readonly Stack<GameObject> spare = new();

    public static DottedLine? Instance
    {
        get
        {
            if (instance is null || !instance) instance = World.Current?.FindObjectOfType<DottedLine>();
            return instance;
        }
    }

    public void DrawDottedLine(Vector3 start, Vector3 end)
    {
        DestroyAllDots();
        var dir = Vector3.Normalize(end - start);
        var point = start;
        float length = Vector3.Distance(start, end);
        while (length > Vector3.Distance(start, point))
        {
            positions.Add(point);
            point += dir * Delta;
        }
        Render();
    }

    public void Render()
    {
        for (int i = 0; i < positions.Count; i++)
        {
            var dot = GetOneDot();
            dot.Transform.Position = positions[i];
            dots.Add(dot);
            if (KnifeShoot.Inst is { } shooter) shooter.lastdotposition = dots[0].Transform.Position;
        }
    }

    /// <summary>A holder with a copy of the dot inside; reused from earlier lines when one is spare.</summary>
    public GameObject GetOneDot()
    {
        if (spare.Count > 0)
        {
            var reused = spare.Pop();
            reused.SetActive(true);
            return reused;
        }
        var holder = new GameObject("Dot", Transform);
        holder.Transform.LocalScale = Vector3.One;
        if (sphere is not null)
        {
            var look = Instantiate(sphere, holder.Transform);
            look.SetActive(true);
        }
        return holder;
    }

    /// <summary>Takes every dot off the screen (kept for the next line rather than destroyed).</summary>
    public void DestroyAllDots()
    {
        for (int i = 0; i < dots.Count; i++)
        {
            dots[i].SetActive(false);
            spare.Push(dots[i]);
        }
        dots.Clear();
    }

    protected override void onPhysicsStep()
    {
        if (positions.Count == 0) return;
        DestroyAllDots();
        positions.Clear();
    }
}
