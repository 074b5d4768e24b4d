/*
 * Clones the brick prefab under this object from a routine started at the first run, keeping the
 * next brick's offset in brickYPos; without a prefab no wall is built.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.FlappyRocket;

/// <summary>Stacks a wall of ten bricks, one a frame, upward from its own height.</summary>
public sealed class BrickGenerator : Behaviour
{
    public const int BricksPerWall = 10;

    public GameObject? brickPrefab;
    public float brickYPos = 2f;
    public float brickHight = 5f;

    private static readonly WaitForSeconds Breath = new(0.0001f);

    protected override void onFirstRun()
    {
        if (brickPrefab is not null) StartRoutine(Build());
    }

    private IEnumerator Build()
    {
        for (int count = 0; count < BricksPerWall; count++)
        {
            var brick = Instantiate(brickPrefab!, Transform);
            brick.Transform.LocalPosition = Vector3.Zero;
            float g = brick.Transform.Position.Y;
            // The local height is the generator's world height plus the running offset, so a
            // generator at height 0 gets bricks at 2, 7, 12 and so on up to 47.
            brick.Transform.LocalPosition = new Vector3(0, g + brickYPos, 0);
            Log.Info("Brick position : " + brick.Transform.Position.Z);
            brickYPos += brickHight;
            yield return Breath;
        }
    }
}
