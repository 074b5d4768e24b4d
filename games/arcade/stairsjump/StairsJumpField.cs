/*
 * Builds the objects of the play field and wires them to the manager. Build makes the field, then
 * its generator, ball, fall zone and destroyer as children, so their positions share one frame;
 * the stair and burst templates go under a separate parent to be copied during play. Tags, names
 * and child order set here are what the game code searches by, so they must change together with
 * it.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>The field: generator with its stair template, the ball, the fall zone, the destroyer, the burst template.</summary>
internal static class StairsJumpField
{
    public static void Build(Transform root, Transform templates, StairJumpGamePlayManager manager)
    {
        var fieldObject = GameObject.CreateUI("Field", root);
        // Placed before the shake component is added, because that component records its resting
        // position in onWake.
        StairField.Place(fieldObject, Vector2.Zero, Vector2.Zero);
        fieldObject.AddComponent<StairsJumpShake>();
        var field = fieldObject.Transform;

        var generatorObject = GameObject.CreateUI("StairsGenerater", field);
        StairField.Place(generatorObject, StairsJumpScene.GeneratorAt, Vector2.Zero);
        var generator = generatorObject.AddComponent<StairsGenerater>();
        // Without a template MakeStair returns null and no stairs appear.
        generator.stair = StairTemplate(templates);

        var ballObject = GameObject.CreateUI("Ball", field);
        // Stairs and stars react only to an object with this tag.
        ballObject.Tag = "Ball";
        StairField.Place(ballObject, StairJumpGamePlayManager.BallStart, new Vector2(StairsJumpScene.BallSize, StairsJumpScene.BallSize));
        var ballImage = ballObject.AddComponent<Image>();
        ballImage.Sprite = StairsJumpArt.Ball;
        ballImage.RaycastTarget = false;
        ballObject.AddComponent<StairJumpBall>();
        var body = ballObject.AddComponent<StairJumpBody>();
        // Lets a stair compare its height with the ball's in field coordinates, although the two
        // have different parents.
        body.playField = field;
        body.image = ballImage;
        // Two less than half the picture's size, so the pale rim of the ball reaches slightly
        // beyond the body's radius.
        body.radius = StairsJumpScene.BallSize / 2 - 2;
        manager.Ball = body;

        var down = GameObject.CreateUI("BallDown", field);
        StairField.Place(down, new Vector2(0, -540), new Vector2(540, 20));
        down.AddComponent<StairJumpBallDown>();
        var destroyer = GameObject.CreateUI("StairsDestroyer", field);
        // StairsDestroyer reads only the X of this object, so -330 is the line at which stairs are
        // removed.
        StairField.Place(destroyer, new Vector2(-330, 0), new Vector2(20, 960));
        destroyer.AddComponent<StairsDestroyer>();

        var burst = GameObject.CreateUI("Balls", templates);
        StairField.Place(burst, Vector2.Zero, new Vector2(80, 80));
        var burstImage = burst.AddComponent<Image>();
        burstImage.Sprite = StairsJumpArt.Burst;
        burstImage.RaycastTarget = false;
        burst.AddComponent<StairsJumpBurst>();
        manager.Balls = burst;
    }

    private static GameObject StairTemplate(Transform templates)
    {
        var stair = GameObject.CreateUI("Stair", templates);
        // The generator moves, the manager clears and the destroyer removes stairs by this tag.
        stair.Tag = "Box";
        StairField.Place(stair, Vector2.Zero, StairsJumpScene.StairSize);
        var image = stair.AddComponent<Image>();
        image.Sprite = StairsJumpArt.Stair;
        image.RaycastTarget = false;
        stair.AddComponent<StairJumpstairs>();

        float top = StairsJumpScene.StairSize.Y / 2;
        // Child order matters: GiveExtras and ContinueGame take the box as child 0 and the star as
        // child 1, so anything new goes after them. At 30 high and 15 above the top edge, the box
        // stands on the step; the star's lower edge floats 22 above it.
        var box = Extra(stair.Transform, "BoxObstacle", StairsJumpArt.Box, new Vector2(0, top + 15), 30);
        box.AddComponent<StairJumpBoxObstacle>();
        var star = Extra(stair.Transform, "Star", StairsJumpArt.Star, new Vector2(0, top + 38), 32);
        star.AddComponent<StairJumpStar>();

        // The riser under the step, so the stairs read as a staircase; it takes no part in play.
        float riserHeight = 260;
        var riser = GameObject.CreateUI("Riser", stair.Transform);
        // The upper edge reaches 2 into the step, which hides the seam, and the riser is 4
        // narrower on each side.
        StairField.Place(riser, new Vector2(0, -top - riserHeight / 2 + 2), new Vector2(StairsJumpScene.StairSize.X - 8, riserHeight));
        var riserImage = riser.AddComponent<Image>();
        riserImage.Sprite = StairsJumpArt.Riser;
        riserImage.RaycastTarget = false;
        return stair;
    }

    private static GameObject Extra(Transform stair, string name, Sprite sprite, Vector2 at, float size)
    {
        var go = GameObject.CreateUI(name, stair);
        StairField.Place(go, at, new Vector2(size, size));
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        // Hidden in the template, so a new stair is bare until GiveExtras shows one of them.
        go.SetActive(false);
        return go;
    }
}
