/*
 * Places one random template on each whole-number grid point between the world origin and a screen
 * corner, in a single pass at start.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>Fills a grid from the world origin to the screen's lower-left corner with random templates, once.</summary>
public sealed class PASpawner : Behaviour
{
    public List<GameObject> prefabs = [];
    public Transform? player;
    public float width;
    public float height;

    protected override void onFirstRun()
    {
        player = FindWithTag("Player")?.Transform;
        var corner = Camera.Main?.ScreenToWorldPoint(new Vector3(0, Screen.Height, 0)) ?? Vector3.Zero;
        width = corner.X;
        height = corner.Y;
        Log.Info("PLayer Position : " + (player?.Position ?? Vector3.Zero));
        Log.Info("x value  : " + width);
        Log.Info("y value : " + height);
        if (prefabs.Count == 0) return;
        // A corner of (2.5, 1.5) gives x 0 to 2 and y 0 to 1, six copies; a corner at or below
        // zero on either axis gives none.
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                // With four templates the index runs from 0 to 2, so the last is left out.
                var copy = Instantiate(prefabs[Random.RangeInclusive(0, Math.Max(0, prefabs.Count - 2))], new Vector3(x, y, 0), Quaternion.Identity);
                copy.SetActive(true);
            }
    }
}
