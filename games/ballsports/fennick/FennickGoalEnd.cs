/*
 * Builds the goal, net, target boards, bonus, keeper, dive detectors, referee and defender walls
 * under one "Playing" object, which Build returns switched off. Each helper adds its part below
 * that parent, and Build hands back the pieces other code has to reach. The names and tags given
 * here are what BallMovement compares on contact, and the names of the dive detectors are looked
 * up in FennickDives, so they must change together. Depth matters as well: along z the ball meets
 * the detectors, the border, the bonus, the boards and the goal volume in that order.
 */
using System.Numerics;
using Zintra.Engine;
using static Zintra.Games.BallSports.Fennick.FennickScene;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>The goal end of the pitch: everything a kick spot swings round the ball.</summary>
internal static class FennickGoalEnd
{
    /// <summary>Where the walls stand, 22 units ahead of the ball.</summary>
    public const float WallZ = GoalLine - KickDistance + 22f;

    /// <summary>
    /// The walls are not in here, since their DefenderManager is reached through its own inst.
    /// </summary>
    public sealed record Parts(GameObject Playing, GoalNet Net, GoalKeeper Keeper, GameObject[] Boards, GameObject Bonus,
        GameObject Avatar, GameObject PraiseSpot);

    /// <summary>
    /// The ball is needed only as the keeper's target. Referee has to run before Walls, which takes
    /// the avatar it returns.
    /// </summary>
    public static Parts Build(BallMovement ball)
    {
        // The goal end is hidden until a match starts; its scripts wake when it is switched on.
        var playing = new GameObject("Playing");
        var t = playing.Transform;
        Frame(t);
        var net = Net(t);
        var boards = Boards(t);
        var bonus = Bonus(t);
        var keeper = Keeper(t, ball);
        Detectors(t);
        // Spans 9.5 to 6.5 units before the line, behind the dive detectors, and is wide enough to
        // catch wide shots; touching it ends the finger's bend.
        FennickShapes.Volume(t, "BORDER", new Vector3(0, 20, GoalLine - 8), new Vector3(260, 80, 3), trigger: true);
        // Starts 3 units behind the back of the net, so it pulls down balls that went over or past
        // the goal.
        FennickShapes.Volume(t, "SwingDown", new Vector3(0, 20, GoalLine + NetDepth + 6), new Vector3(260, 80, 6), trigger: true);
        var avatar = Referee(t);
        Walls(t, avatar);
        var praise = new GameObject("AmazingText", t);
        praise.Transform.LocalPosition = new Vector3(0, GoalHeight + 10, GoalLine);
        playing.SetActive(false);
        return new Parts(playing, net, keeper, boards, bonus, avatar, praise);
    }

    private static void Frame(Transform t)
    {
        var frame = new GameObject("GoalFrame", t).Transform;
        foreach (var x in (ReadOnlySpan<float>)[-GoalHalfWidth, GoalHalfWidth])
        {
            // Centred at half its height, so the post stands on y 0. The solid volume and the
            // painted mesh are separate objects of equal size.
            var post = FennickShapes.Volume(frame, "Post", new Vector3(x, GoalHeight / 2, GoalLine), new Vector3(1, GoalHeight, 1), trigger: false, tag: "Post");
            FennickShapes.Mesh(post.Transform, "Paint", MeshKind.Cylinder, Vector3.Zero, new Vector3(1, GoalHeight, 1), FennickLook.Post);
        }
        // The posts are 1 wide and centred on the half width, so the extra 1 takes the bar to
        // their outer faces.
        var bar = FennickShapes.Volume(frame, "Crossbar", new Vector3(0, GoalHeight, GoalLine), new Vector3(2 * GoalHalfWidth + 1, 1, 1), trigger: false, tag: "Post");
        FennickShapes.Mesh(bar.Transform, "Paint", MeshKind.Box, Vector3.Zero, new Vector3(2 * GoalHalfWidth + 1, 1, 1), FennickLook.Post);
        // The back of the net stops the ball; its roof throws it up and on, as a roof of net would.
        FennickShapes.Volume(frame, "BackNet", new Vector3(0, GoalHeight / 2, GoalLine + NetDepth), new Vector3(2 * GoalHalfWidth, GoalHeight, 1), trigger: false, tag: "Net");
        // The "UpperNet" tag is what makes onCollisionEnter add the upward and forward throw.
        FennickShapes.Volume(frame, "RoofNet", new Vector3(0, GoalHeight + 0.6f, GoalLine + NetDepth / 2), new Vector3(2 * GoalHalfWidth, 0.4f, NetDepth), trigger: false, tag: "UpperNet");
        // Reaches from 1 to 5 units behind the line, while the boards begin 1 unit before it. A
        // shot at a board therefore touches the board first and scores its points, not those of a
        // plain goal.
        FennickShapes.Volume(t, "Goal", new Vector3(0, GoalHeight / 2, GoalLine + 3), new Vector3(2 * GoalHalfWidth - 1, GoalHeight - 0.5f, 4), trigger: true);
    }

    /// <summary>Strands of net: the back panel's vertical strands sway, the rest frame it.</summary>
    private static GoalNet Net(Transform t)
    {
        var net = new GameObject("GoalNet", t);
        var strands = new List<Transform>();
        float back = GoalLine + NetDepth;
        // Thirteen strands 3 apart cover 36 units, so this count fits a GoalHalfWidth of 18 and
        // has to change with it.
        for (int k = 0; k <= 12; k++)
        {
            float x = -GoalHalfWidth + k * 3f;
            strands.Add(FennickShapes.Mesh(net.Transform, "Strand", MeshKind.Box, new Vector3(x, GoalHeight / 2, back), new Vector3(0.15f, GoalHeight, 0.15f), FennickLook.NetStrand).Transform);
            FennickShapes.Mesh(net.Transform, "Roof", MeshKind.Box, new Vector3(x, GoalHeight, GoalLine + NetDepth / 2), new Vector3(0.15f, 0.15f, NetDepth), FennickLook.NetStrand);
        }
        // Rows at each quarter of the height; starting at 1 leaves out a row on the ground.
        for (int k = 1; k <= 4; k++)
        {
            float y = k * GoalHeight / 4f;
            FennickShapes.Mesh(net.Transform, "Row", MeshKind.Box, new Vector3(0, y - 0.1f, back), new Vector3(2 * GoalHalfWidth, 0.15f, 0.15f), FennickLook.NetStrand);
            foreach (var x in (ReadOnlySpan<float>)[-GoalHalfWidth, GoalHalfWidth])
                FennickShapes.Mesh(net.Transform, "Side", MeshKind.Box, new Vector3(x, y - 0.1f, GoalLine + NetDepth / 2), new Vector3(0.15f, 0.15f, NetDepth), FennickLook.NetStrand);
        }
        var sway = net.AddComponent<GoalNet>();
        sway.Strands = [.. strands];
        return sway;
    }

    /// <summary>Six boards in the goal: 90 in the top corners, 70 low in the corners, 40 high inside.</summary>
    private static GameObject[] Boards(Transform t)
    {
        var boards = new List<GameObject>();
        // The tag is both the text on the board and the key Score checks, so a new value needs a
        // case there. With a size of 5.5 by 4.4 the boards do not overlap: at the top, x 4.75 to
        // 10.25 lies beside 11.75 to 17.25.
        foreach (var (tag, x, y) in new[] { ("90", -14.5f, 9.3f), ("90", 14.5f, 9.3f), ("70", -14.5f, 2.7f), ("70", 14.5f, 2.7f), ("40", -7.5f, 9.3f), ("40", 7.5f, 9.3f) })
        {
            var board = FennickShapes.Volume(t, "Board" + tag, new Vector3(x, y, GoalLine + 0.5f), new Vector3(5.5f, 4.4f, 3), trigger: true, tag: tag);
            var glow = board.AddComponent<SpriteRenderer>();
            glow.Sprite = FennickLook.BoardGlow;
            glow.Size = new Vector2(5.5f, 4.4f);
            glow.Enabled = false;
            // Added before the frame because the label has to be the board's first child.
            var label = new GameObject("Label", board.Transform);
            // Smaller z is nearer the kicker, so the label stands in front of the glow, and the
            // frame at 0.3 behind it.
            label.Transform.LocalPosition = new Vector3(0, 0, -0.2f);
            var text = label.AddComponent<TextMesh>();
            text.Text = tag;
            text.FontSize = 120;
            text.Color = Color.White;
            label.SetActive(false);
            // A faint painted frame keeps the targets visible between flashes.
            var frame = new GameObject("Frame", board.Transform);
            frame.Transform.LocalPosition = new Vector3(0, 0, 0.3f);
            var outline = frame.AddComponent<SpriteRenderer>();
            outline.Sprite = FennickLook.BoardGlow;
            outline.Size = new Vector2(5.5f, 4.4f);
            outline.Color = Color.White.WithAlpha(0.35f);
            boards.Add(board);
        }
        return [.. boards];
    }

    private static GameObject Bonus(Transform t)
    {
        // Its front is 2.5 units before the line, ahead of the boards, so where both lie in the
        // path the bonus is met first. BallMovement slides it from x 0 to either side.
        var bonus = FennickShapes.Volume(t, "Bonusoffer", new Vector3(0, 6f, GoalLine - 1f), new Vector3(4, 4, 3), trigger: true);
        var disc = bonus.AddComponent<SpriteRenderer>();
        disc.Sprite = FennickLook.BonusGreen;
        disc.Size = new Vector2(4, 4);
        // BallMovement stores this colour as StartClr and goes back to it when the pulse is off.
        disc.Color = Color.White.WithAlpha(0.9f);
        // Must be created before the life icon: BallMovement takes child 0 as the label to pulse.
        var label = new GameObject("Points", bonus.Transform);
        label.Transform.LocalPosition = new Vector3(0, 0, -0.2f);
        var text = label.AddComponent<TextMesh>();
        text.Text = "25";
        text.FontSize = 110;
        text.Color = Color.White;
        var life = new GameObject("LifeIcon", bonus.Transform);
        life.Transform.LocalPosition = new Vector3(0, 0, -0.2f);
        var heart = life.AddComponent<SpriteRenderer>();
        heart.Sprite = FennickLook.Heart;
        heart.Size = new Vector2(2.6f, 2.6f);
        life.SetActive(false);
        return bonus;
    }

    private static GoalKeeper Keeper(Transform t, BallMovement ball)
    {
        var go = new GameObject("GoalKeeper", t);
        go.Transform.LocalPosition = new Vector3(0, 0, GoalKeeper.LineZ);
        var animator = go.AddComponent<Animator>();
        // Every bool starts at 1, which is true and means rest; a name used by a dive has to be in
        // this list.
        foreach (var name in FennickDives.AnimatorBools) animator.AddParameter(name, AnimatorParameterType.Bool, 1f);
        // The cap he wears from the fourth kick spot on.
        var cap = FennickShapes.Mesh(go.Transform, "Cap", MeshKind.Cylinder, new Vector3(0, 8.7f, 0), new Vector3(1.9f, 0.5f, 1.9f), FennickLook.Glove).GameObject;
        cap.SetActive(false);

        var body = FennickShapes.Volume(go.Transform, "Body", Vector3.Zero, new Vector3(3.6f, 8.4f, 1.6f), trigger: false, tag: "GoalKeeper");
        // The body's origin is at his feet, so the collider is lifted to cover y 0.1 to 8.5.
        body.GetComponent<BoxCollider>()!.Center = new Vector3(0, 4.3f, 0);
        var b = body.Transform;
        FennickShapes.Mesh(b, "Legs", MeshKind.Box, new Vector3(0, 1.6f, 0), new Vector3(2.2f, 3.2f, 1.1f), FennickLook.KeeperShorts);
        FennickShapes.Mesh(b, "Shirt", MeshKind.Box, new Vector3(0, 4.6f, 0), new Vector3(2.8f, 3.2f, 1.4f), FennickLook.Keeper);
        FennickShapes.Mesh(b, "Head", MeshKind.Sphere, new Vector3(0, 7.2f, 0), new Vector3(1.8f, 1.9f, 1.8f), FennickLook.Skin);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var arm = FennickShapes.Mesh(b, "Arm", MeshKind.Box, new Vector3(side * 2.1f, 6.1f, 0), new Vector3(0.8f, 3f, 0.8f), FennickLook.Keeper);
            // Leans the raised arm outwards by half a radian, mirrored by side. Its upper end
            // comes to about x 2.8 and y 7.4, which is where the glove sits.
            arm.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * 0.5f);
            FennickShapes.Mesh(b, "Glove", MeshKind.Sphere, new Vector3(side * 2.8f, 7.6f, 0), new Vector3(1.1f), FennickLook.Glove);
        }
        var pose = go.AddComponent<KeeperPose>();
        pose.Animator = animator;
        pose.Body = b;
        var keeper = go.AddComponent<GoalKeeper>();
        keeper.target = ball.GameObject;
        return keeper;
    }

    /// <summary>The twelve dive detectors across the goal mouth, 20 units before the line.</summary>
    private static void Detectors(Transform t)
    {
        const float z = GoalLine - 20f, depth = 6f;
        // The boxes tile x -30 to 30 and y -2 to 20 without gaps or overlaps. A ball at x -8, y 2
        // enters "LeftDownDetects", which ZoneFor maps to zone 1; a renamed box would give 0 and
        // no dive.
        var zones = new (string Name, float X0, float X1, float Y0, float Y1)[]
        {
            ("LeftDownDetects1", -30, -12, -2, 4), ("LeftDownDetects", -12, -5, -2, 4), ("LeftmiddleDetects", -30, -5, 4, 8),
            ("LeftUpDetects1", -30, -5, 8, 20), ("Middle", -5, 5, 8, 20), ("MiddleLeftJump", -5, 0, 4, 8),
            ("MiddleRightJump", 0, 5, 4, 8), ("MiddleDown", -5, 5, -2, 4), ("RightDownDetects", 5, 12, -2, 4),
            ("RightDownDetects1", 12, 30, -2, 4), ("RightmiddleDetects", 5, 30, 4, 8), ("RightUpDetects", 5, 30, 8, 20),
        };
        var holder = new GameObject("DiveDetectors", t).Transform;
        foreach (var zone in zones)
        {
            // Turns edges into centre and size: x -30 to -12 becomes centre -21 and width 18.
            var center = new Vector3((zone.X0 + zone.X1) / 2, (zone.Y0 + zone.Y1) / 2, z);
            FennickShapes.Volume(holder, zone.Name, center, new Vector3(zone.X1 - zone.X0, zone.Y1 - zone.Y0, depth), trigger: true);
        }
    }

    /// <summary>The referee at the side of the box; the walls turn as he does.</summary>
    private static GameObject Referee(Transform t)
    {
        var go = new GameObject("Avatar", t);
        go.Transform.LocalPosition = new Vector3(-26, 0, WallZ + 14);
        // Made of meshes only; what the walls use of him is the rotation of the root object.
        FennickShapes.Mesh(go.Transform, "Legs", MeshKind.Box, new Vector3(0, 1.6f, 0), new Vector3(1.6f, 3.2f, 1f), FennickLook.KeeperShorts);
        FennickShapes.Mesh(go.Transform, "Shirt", MeshKind.Box, new Vector3(0, 4.5f, 0), new Vector3(2.2f, 3f, 1.2f), FennickLook.Referee);
        FennickShapes.Mesh(go.Transform, "Head", MeshKind.Sphere, new Vector3(0, 6.9f, 0), new Vector3(1.6f), FennickLook.Skin);
        return go;
    }

    /// <summary>Six walls 22 units ahead of the ball, right and left of the line to the goal, each man hidden until his wall is picked.</summary>
    private static void Walls(Transform t, GameObject avatar)
    {
        var go = new GameObject("Defenders", t);
        var manager = go.AddComponent<DefenderManager>();
        manager.Avatar = avatar;
        var all = new List<Defender>();
        GameObject Wall(string name, int men, float side)
        {
            var wall = new GameObject(name, go.Transform);
            // The offset grows with half the wall's width, so the inner man stands 2.5 from the
            // centre line in every wall: 2.5 for one man, 4.9 - 2.4 for three, 7.3 - 4.8 for five.
            wall.Transform.LocalPosition = new Vector3(side * (1.3f + men * 1.2f), 0, WallZ);
            // Spaces the men 2.4 apart around the wall's middle: three stand at -2.4, 0 and 2.4.
            for (int k = 0; k < men; k++) all.Add(Man(wall.Transform, (k - (men - 1) / 2f) * 2.4f));
            return wall;
        }
        manager.OneDefender = Wall("OneDefender", 1, 1);
        manager.Threedefender = Wall("Threedefender", 3, 1);
        manager.fiveDefender = Wall("fiveDefender", 5, 1);
        manager.onedefenderLeft = Wall("onedefenderLeft", 1, -1);
        manager.Threedefenderleft = Wall("Threedefenderleft", 3, -1);
        manager.fivedefenderLeft = Wall("fivedefenderLeft", 5, -1);
        // Holds all 18 men of the six walls; the manager's loops reach nobody outside this array.
        manager.defenders = [.. all];
    }

    private static Defender Man(Transform wall, float x)
    {
        // Has to be a direct child of the wall and carry the Defender itself, because Raise looks
        // only at the wall's children and WallActive only at the man's parent.
        var go = new GameObject("Defender", wall);
        go.Transform.LocalPosition = new Vector3(x, 0, 0);
        var animator = go.AddComponent<Animator>();
        // Starts true, the standing state; JumpDefnce clears it.
        animator.AddParameter("JumpDefender1", AnimatorParameterType.Bool, 1f);
        var body = FennickShapes.Volume(go.Transform, "Body", Vector3.Zero, new Vector3(2.2f, 7.6f, 1.4f), trigger: false, tag: "Defender");
        // Half the height of 7.6, so the collider stands on the ground.
        body.GetComponent<BoxCollider>()!.Center = new Vector3(0, 3.8f, 0);
        FennickShapes.Mesh(body.Transform, "Legs", MeshKind.Box, new Vector3(0, 1.5f, 0), new Vector3(1.7f, 3f, 1f), Color.White);
        FennickShapes.Mesh(body.Transform, "Shirt", MeshKind.Box, new Vector3(0, 4.3f, 0), new Vector3(2.2f, 2.8f, 1.3f), FennickLook.Defender);
        FennickShapes.Mesh(body.Transform, "Head", MeshKind.Sphere, new Vector3(0, 6.6f, 0), new Vector3(1.6f), FennickLook.Skin);
        var jump = go.AddComponent<DefenderJump>();
        jump.Animator = animator;
        // The jump is given the body, while DefenderManager shifts and scales the root, so the two
        // work on different transforms.
        jump.Body = body.Transform;
        var defender = go.AddComponent<Defender>();
        defender.OneDefender = animator;
        return defender;
    }
}
