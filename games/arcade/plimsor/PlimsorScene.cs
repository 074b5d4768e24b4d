/*
 * Creates the game's objects in code, in an order that matters: the field's objects come first,
 * then the PlimsorGS manager that looks some of them up by name, then the panels whose buttons
 * call the manager. Last, the manager's fields are filled with the finished panels, texts and
 * switches. The small helpers below each make one kind of field object, and BuildSkier joins the
 * player with its slings and anchors. PlimsorGame.Register adds Build to the world's scenes under
 * PlimsorGS.SceneName.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>
/// Builds "DemoBGMove": the scrolling snow, the tree parent, the kill fences at both edges, the
/// tree-removal zone above the top, the skier with its poses and slings, the spawner, the live
/// score, the continue offer and the game-over popup, each control bound to its handler.
/// </summary>
internal static class PlimsorScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        // Building needs a current world; the mark only quiets the null check and does not supply
        // one.
        var world = World.Current!;
        new GameObject("ShareImage").AddComponent<ShareImage>();
        // Made only when there is none, so a sound manager that already exists is kept.
        if (SoundManager.Inst is null) SoundManager.Create(world);
        var sounds = new GameObject("PlimsorSounds");
        sounds.AddComponent<AudioSource>();
        sounds.AddComponent<PlimsorSounds>();

        var canvas = UiKit.Canvas("GameCanvas").Transform;
        var field = UiKit.Group(canvas, "Field");
        field.Stretch();
        var back = UiKit.Image(field, "SnowBack", PlimsorArt.SnowBack, Color.White);
        back.RaycastTarget = false;
        ((RectTransform)back.Transform).Stretch();
        var scroll = field.GameObject.AddComponent<UVScrolling>();
        // Both tiles start at the top of the field; the second is then moved down by 960. As a
        // tile is 962 high, the two overlap by 2 pixels and no gap opens at the seam.
        scroll.TileA = Tile(field, "SnowA");
        scroll.TileB = Tile(field, "SnowB");
        scroll.TileB.AnchoredPosition = new Vector2(0, 960);

        UiKit.Group(field, "TreeParents").Stretch();
        // PlimsorGS.onWake finds these objects by exactly these names, unusual capitals included.
        // Renaming one here alone would leave the manager's field null.
        Fence(field, "PlayerKillerLeft", 0);
        Fence(field, "PlayerKIllerRight", 1);
        // At 900 wide against the snow's 540, the zone reaches 180 pixels past each side, so trees
        // near or over an edge meet it too. The height is negated because canvas y grows downward
        // while PlimsorField's heights grow upward.
        var remover = GameObject.CreateUI("TreeKiller", field);
        ((RectTransform)remover.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -PlimsorField.RemoveY), new Vector2(900, 40));
        remover.AddComponent<PlimsorHitBox>().Kind = PlimsorBoxKind.TreeKiller;

        var skier = BuildSkier(field);
        var hud = PlimsorPanels.BuildHud(canvas);

        // Comes after the field and the live score, which the manager looks up by name, and before
        // the panels, which need its methods as handlers.
        var manager = new GameObject("PlimsorGS");
        var gs = manager.AddComponent<PlimsorGS>();
        manager.AddComponent<PlimsorContacts>();
        new GameObject("GenrateRandomTree").AddComponent<GenrateRandomTree>();

        // The handlers are bound before gs.ContinueScreen and gs.GameOverPopup are set. That works
        // because they read those fields when clicked, not when bound.
        var offer = PlimsorPanels.BuildOffer(canvas,
            watch: PanelKit.Clicked(gs.OnContinueBtnClick),
            decline: PanelKit.Clicked(gs.GiveUpBtnClick));
        var over = PlimsorPanels.BuildGameOver(canvas,
            replay: PanelKit.Clicked(gs.Load_new_Scene),
            home: PanelKit.Clicked(gs.Home),
            row:
            [
                new("RateBtn", PlimsorArt.Star, UiKit.Palette.Reward.Shade(-0.15f), gs.RateUsButtonClicked),
                new("ShareBtn", UiKit.Icon(UiIcon.Share), UiKit.Palette.Blue, gs.ShareButtonClicked),
            ],
            sound: gs.SoundbtnClick,
            music: gs.MusicbtnClick);

        // The method itself is stored, not a tree: each call of EnemyTree builds a new one.
        gs.EnemyTree = PlimsorTemplates.Tree;
        gs.PlayerAnim = skier.GetComponent<Animator>();
        gs.ContinueScreen = offer.Root;
        gs.ScoreTextCon = offer.Score;
        gs.BestScoreTextCon = offer.Best;
        gs.SSImage = offer.Preview;
        gs.GameOverPopup = over.Root;
        gs.ScoreText = over.Score;
        gs.BestScoreText = over.Best;
        gs.soundBtn = over.SoundBtn;
        gs.musicBtn = over.MusicBtn;
        // The same sprite that the player object carries for its fall.
        gs.DiadImage = PlimsorArt.Fallen;
        _ = hud;
    }

    /// <summary>
    /// Makes one snow tile hung from the top centre of the field. It takes no taps, and the caller
    /// moves it if it is not the first.
    /// </summary>
    private static RectTransform Tile(RectTransform field, string name)
    {
        var tile = UiKit.Image(field, name, PlimsorArt.Snow, Color.White);
        tile.RaycastTarget = false;
        var rt = (RectTransform)tile.Transform;
        rt.Place(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(540, 962), new Vector2(0.5f, 0));
        return rt;
    }

    /// <summary>
    /// The side is 0 for the left edge and 1 for the right, and serves as both anchor and pivot.
    /// With 1, the fence's right edge sits on the field's right edge and its 30 pixels reach
    /// inward.
    /// </summary>
    private static void Fence(RectTransform field, string name, float side)
    {
        var fence = UiKit.Image(field, name, PlimsorArt.Fence, Color.White);
        fence.RaycastTarget = false;
        var rt = (RectTransform)fence.Transform;
        rt.SetAnchors(new Vector2(side, 0), new Vector2(side, 1));
        rt.Pivot = new Vector2(side, 0.5f);
        // The anchors already span the full height, so a height of 0 here means no more and no
        // less than the field's own.
        rt.SizeDelta = new Vector2(30, 0);
        rt.AnchoredPosition = Vector2.Zero;
        fence.GameObject.AddComponent<PlimsorHitBox>().Kind = PlimsorBoxKind.Killer;
    }

    /// <summary>
    /// Returns the player object, from which Build takes the Animator. The slings are made first
    /// because the skier component is given them at the end.
    /// </summary>
    private static GameObject BuildSkier(RectTransform field)
    {
        // The order of the names is the order in which the lines are handed to the skier below;
        // changing one without the other would swap slings.
        var lines = new SlingLine[4];
        string[] names = ["L_Left_1_To_Left_2", "L_Right_1_To_Right_2", "R_Left_1_To_Left_2", "R_Right_1_To_Right_2"];
        for (int i = 0; i < 4; i++)
        {
            // The slings are children of the field, not of the player, and cover it whole.
            // SlingLine draws between screen points, so it needs no place of its own.
            var go = GameObject.CreateUI(names[i], field);
            ((RectTransform)go.Transform).Stretch();
            lines[i] = go.AddComponent<SlingLine>();
            lines[i].Color = PlimsorLook.Sling;
            lines[i].RaycastTarget = false;
        }

        var player = GameObject.CreateUI("Player", field);
        var prt = (RectTransform)player.Transform;
        prt.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -PlimsorField.SkierY), new Vector2(64, 80));
        var fallen = player.AddComponent<Image>();
        fallen.Sprite = PlimsorArt.Fallen;
        // Starts fully transparent, so at first only the two pose children can be seen.
        fallen.Color = Color.White.WithAlpha(0);
        fallen.RaycastTarget = false;
        Pose(player, "SkierLeft", PlimsorArt.SkierLeft);
        Pose(player, "SkierRight", PlimsorArt.SkierRight);
        var box = player.AddComponent<PlimsorHitBox>();
        box.Kind = PlimsorBoxKind.Skier;
        // Of a 64 by 80 rect, 22.4 goes from each side and 16 from top and bottom, which leaves a
        // box 19.2 wide and 48 high around the body.
        box.InsetX = 0.35f;
        box.InsetY = 0.2f;

        var anim = player.AddComponent<Animator>();
        anim.AddState("Player_Left", null);
        anim.AddState("Player_Right", null);
        anim.AddState("Left_slling", null);
        anim.AddState("Right_slling", null);

        var skier = player.AddComponent<PlayerControllar>();
        skier.L_Left_1_To_Left_2 = lines[0];
        skier.L_Right_1_To_Right_2 = lines[1];
        skier.R_Left_1_To_Left_2 = lines[2];
        skier.R_Right_1_To_Right_2 = lines[3];
        // The slings run from the ski tails back up the track the skier leaves.
        skier.First = Anchor(player, "First", new Vector2(-16, -30));
        skier.Second = Anchor(player, "Second", new Vector2(-16, -30));
        skier.Third = Anchor(player, "Third", new Vector2(2, -30));
        skier.Four = Anchor(player, "Four", new Vector2(2, -30));
        // The second set mirrors the first across the skier's middle: x -16 becomes 16, and 2
        // becomes -2.
        skier.First1 = Anchor(player, "First1", new Vector2(16, -30));
        skier.Second1 = Anchor(player, "Second1", new Vector2(16, -30));
        skier.Third1 = Anchor(player, "Third1", new Vector2(-2, -30));
        skier.Four1 = Anchor(player, "Four1", new Vector2(-2, -30));
        return player;
    }

    /// <summary>
    /// A pose fills the player's rect, so it moves and scales with the player.
    /// </summary>
    private static void Pose(GameObject player, string name, Sprite sprite)
    {
        var pose = UiKit.Image(player.Transform, name, sprite, Color.White);
        pose.RaycastTarget = false;
        ((RectTransform)pose.Transform).Stretch();
    }

    /// <summary>
    /// Makes an empty child that draws nothing and only carries a point along with the skier. Its
    /// size is zero, so the object's place is that point and not the middle of some area.
    /// </summary>
    private static Transform Anchor(GameObject player, string name, Vector2 local)
    {
        var anchor = GameObject.CreateUI(name, player.Transform);
        ((RectTransform)anchor.Transform).SizeDelta = Vector2.Zero;
        PlimsorLocal.Set(anchor.Transform, local);
        return anchor.Transform;
    }
}
