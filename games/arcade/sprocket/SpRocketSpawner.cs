/*
 * Makes arcs from the template, giving each a radius, a sweep and a direction that Make then moves
 * on for the next one. onFirstRun makes five and puts the player on the first; Spawn adds single
 * arcs until the manager reports GameOver. The shape of an arc therefore depends on how many were
 * made before it.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>The early sprocket form's spawner: five arcs at first, then one more on request.</summary>
public sealed class SpRocketSpawner : Behaviour
{
    private sealed class Statics { public SpRocketSpawner? Instance; }
    private static Statics S => World.StateOf<Statics>();

    public static SpRocketSpawner? Instance { get => S.Instance.Alive(); set => S.Instance = value; }

    public GameObject? template;
    public Transform? player;
    public float radious = 0.3f;
    public float circleWidth = 900f;
    public bool Rrotation;
    public int counter;
    public readonly List<GameObject> allLines = [];

    protected override void onWake()
    {
        if (Instance is null) Instance = this;
    }

    protected override void onFirstRun()
    {
        for (int i = 0; i < 5; i++) Make(i == 0, 90f);
    }

    public void Spawn()
    {
        var manager = SpRocketGameManager.Instance;
        if (manager is not null && manager.GameOver) return;
        Make(false, 50f);
    }

    private void Make(bool withPlayer, float sweepAfterReset)
    {
        if (template is null) return;
        var arc = Instantiate(template, Vector3.Zero, Quaternion.Identity);
        arc.SetActive(true);
        arc.GetComponent<SpRocketLine>()?.DrawCircle(radious, 0.5f, circleWidth, Rrotation);
        arc.Name = "Line" + counter;
        allLines.Add(arc);
        counter++;
        if (withPlayer && player is not null)
        {
            player.SetParent(arc.Transform, true);
            player.Position = new Vector3(0.133f, 0.265f, 0);
        }
        Rrotation = !Rrotation;
        radious += 0.15f;
        // The radius runs 0.3, 0.45, 0.6 and so on, and returns to 0.3 once it reaches 1.5.
        if (radious >= 1.5f) radious = 0.3f;
        circleWidth += Random.RangeInclusive(50, 99);
        // circleWidth is the sweep in degrees. The first arc gets 900; the sum then exceeds 300
        // and drops to 90, so the second arc gets 90 and the third 140 to 189. Arcs made through
        // Spawn drop to 50 instead.
        if (circleWidth >= 300f) circleWidth = sweepAfterReset;
    }
}
