/*
 * Extends the course by cloning the play area's template one Spacing beyond the current last
 * chunk. carBodyCollider sets isSpawnthis and then calls Spawn, so a marker is used once.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>A chunk's marker: the first time the chassis reaches it, the next chunk is laid 1199.9 units on.</summary>
public sealed class TerrainSpawner : Behaviour
{
    public bool isSpawnthis;

    public const float Spacing = 1199.9f;

    public void Spawn()
    {
        if (PlayAreaGameManager.Instance is not { terrainObj: { } template } area || area.allTerains.Count == 0) return;
        var last = area.allTerains[Math.Clamp(area.currentTerrain, 0, area.allTerains.Count - 1)];
        float x = last.Transform.Position.X + Spacing;
        var t = template.Transform.Position;
        // The division is between integers: with 1 to 99 chunks listed the drop below the template
        // is 0.09, with 100 it is 2.09.
        float y = t.Y - (2 * (area.allTerains.Count / 100) + 0.09f);
        var chunk = Instantiate(template, new Vector3(x, y, t.Z), Quaternion.Identity);
        chunk.SetActive(true);
        area.allTerains.Add(chunk);
        area.currentTerrain += 1;
        GameManager1.inst?.checkFuel();
    }
}
