/*
 * Moves the player by taps and by contact. A press puts it at posChangeObj, and entering a "Line"
 * trigger makes it that arc's child, so it turns with the arc. Leaving a trigger asks
 * SpRocketSpawner for one more arc. Destroying the player sets the manager's GameOver, after which
 * the spawner refuses such requests.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>The early sprocket form's player: a tap moves it to a set point, and it rides the arc it touches.</summary>
public sealed class SpRocketPlayer : Behaviour
{
    public float laserLength = 1f;
    public Transform? posChangeObj;
    public bool isStay;
    public GameObject? child;

    /// <summary>
    /// Reused by every check to avoid a new array each second; it also limits one check to 16
    /// colliders.
    /// </summary>
    private readonly Collider2D[] found = new Collider2D[16];

    protected override void onFirstRun()
    {
        InvokeRepeating(nameof(RayCastTest), 1f, 1f);
        if (Transform.ChildCount > 0) child = Transform.GetChild(0).GameObject;
    }

    protected override void onLateFrame()
    {
        if (Input.GetMouseButtonDown(0) && posChangeObj is not null) Transform.Position = posChangeObj.Position;
    }

    public void RayCastTest()
    {
        _ = Physics2D.Raycast(Transform.Position2D, Vector2.UnitY, laserLength);
        int n = Physics2D.OverlapCircleNonAlloc(Transform.Position2D, 0.25f, found);
        for (int i = 0; i < n; i++)
        {
            if (found[i] is not EdgeCollider2D edge || edge.GameObject.Tag != "Line" || edge.PointCount == 0) continue;
            // For an arc of 31 points this is index 15, half way along the sweep. When several
            // arcs overlap the circle, the last one found decides the position.
            var middle = edge.Points[edge.PointCount / 2];
            Transform.LocalPosition = new Vector3(middle, 0);
        }
        // Clears the n used slots, so the buffer does not keep destroyed colliders in memory.
        Array.Clear(found, 0, n);
    }

    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag == "Line") Transform.SetParent(other.Transform, true);
    }

    protected override void onTriggerStay2D(Collider2D other) => isStay = true;

    protected override void onTriggerExit2D(Collider2D other)
    {
        isStay = false;
        if (GetComponent<CircleCollider2D>() is { } circle) circle.Enabled = true;
        Enabled = true;
        SpRocketSpawner.Instance?.Spawn();
    }

    protected override void onDestroyed()
    {
        if (SpRocketGameManager.Instance is { } manager) manager.GameOver = true;
    }
}
