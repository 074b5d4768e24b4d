/*
 * Builds the widget tree of the in-match screen once, in code, and leaves it switched off. Build
 * creates the canvas and lets each helper add its own part, storing the widgets that change during
 * play in fields of UIMANAGER, BallMovement, levelManager and PointManager, which drive them from
 * then on. It has to run before FennickMenu.Build, because the versus panel there copies
 * ui.PlayingCanvas. Anchors and offsets count from the top left with y growing downwards, so a y
 * anchor of 0 is the top edge and a negative y offset moves up.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>
/// The in-match screen "PlayingCanvas": the swipe area under everything, the player's picture and
/// level at the top left, the score at the top, the lives ring at the top right, pause and leave
/// buttons, the praise words, the "+N" label, the leave-match alert and the continue offer.
/// </summary>
internal static class FennickHud
{
    /// <summary>
    /// The end parts must already hold their Bonus, since PointLabel copies that reference at once;
    /// ui, ball and levels are only written to or have their methods bound to buttons.
    /// </summary>
    public static void Build(UIMANAGER ui, BallMovement ball, levelManager levels, FennickGoalEnd.Parts end)
    {
        var canvas = UiKit.Canvas("PlayingCanvas", sortingOrder: 1);
        var root = canvas.Transform;

        // Made first so that everything added later lies above it. It is invisible but keeps its
        // raycast target, while the labels and pictures of the HUD switch theirs off so that a
        // swipe starting on them still reaches KickArea.
        var area = UiKit.Image(root, "KickArea", null, Color.Clear);
        ((RectTransform)area.Transform).Stretch();
        area.GameObject.AddComponent<KickArea>();

        TopBar(root, ui, levels);
        Praise(root, ball);
        PointLabel(root, end);
        var alert = LeaveAlert(root);
        // The clock stops before the alert appears, so the match does not run on behind the
        // question. The alert has to exist before this button, as the handler captures it.
        var leave = UiKit.IconButton(root, "LeaveBtn", UiIcon.Close, UiKit.Palette.Danger, onClick: PanelKit.Clicked(() =>
        {
            PlayClock.Pause();
            alert.SetActive(true);
        }));
        ((RectTransform)leave.Transform).Place(new Vector2(0, 1), new Vector2(24, -24), new Vector2(96, 96), new Vector2(0, 1));
        var pause = UiKit.IconButton(root, "PauseBtn", UiIcon.Pause, UiKit.Palette.Orange, onClick: PanelKit.Clicked(ui.PauseGame));
        ((RectTransform)pause.Transform).Place(new Vector2(1, 1), new Vector2(-24, -24), new Vector2(96, 96), new Vector2(1, 1));

        // Fits between the two bottom buttons: on a 540 wide canvas each takes 24 + 96 = 120,
        // leaving 300, and the hint uses 250 of it. Widen it past 300 and it runs under them.
        var hint = UiKit.Label(root, "SwipeHint", "SWIPE TO SHOOT", UiKit.BodySize, Color.White.WithAlpha(0.85f), TextAnchor.MiddleCenter, bold: true, shadow: true);
        hint.RaycastTarget = false;
        ((RectTransform)hint.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -58), new Vector2(250, 40), new Vector2(0.5f, 1));
        hint.BestFit = true;

        ui.WatchvideoPopup = ContinueOffer(root, ui);
        ui.PlayingCanvas = canvas.GameObject;
        // Starts hidden; the versus panel receives this same object as its PlayingCanvas.
        canvas.GameObject.SetActive(false);
    }

    private static void TopBar(Transform root, UIMANAGER ui, levelManager levels)
    {
        var plate = UiKit.Image(root, "TopBar", Sprite.Gradient(Color.Black.WithAlpha(0.55f), Color.Black.WithAlpha(0f)), Color.White);
        plate.RaycastTarget = false;
        ((RectTransform)plate.Transform).Place(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(540, 190), new Vector2(0.5f, 0));

        var frame = UiKit.Image(root, "PictureFrame", Sprite.Circle(), Color.White);
        frame.RaycastTarget = false;
        ((RectTransform)frame.Transform).Place(Vector2.Zero, new Vector2(20, 20), new Vector2(84, 84), Vector2.Zero);
        // A child of the white circle, inset by 4 on each side, so a thin white rim of the 84 wide
        // frame stays visible around the picture.
        var picture = UiKit.Image(frame.Transform, "profileimage", null, Color.White);
        picture.RaycastTarget = false;
        ((RectTransform)picture.Transform).Stretch(4, 4, 4, 4);
        ui.profileimage = picture;

        // The starting text agrees with FennickLevelPlan.Setup, which begins each match at L = 1;
        // later levels are written through levels.Level.
        var level = UiKit.Label(root, "Level", "Level  1", UiKit.BodySize, Color.White, TextAnchor.MiddleLeft, bold: true, shadow: true);
        level.RaycastTarget = false;
        ((RectTransform)level.Transform).Place(Vector2.Zero, new Vector2(20, 110), new Vector2(180, 36), Vector2.Zero);
        levels.Level = level;

        var score = UiKit.Label(root, "userscore", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        score.RaycastTarget = false;
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(240, 90), new Vector2(0.5f, 0));
        ui.userscore = score;
        ui.scorePop = score.GameObject.AddComponent<ScorePop>();

        var best = UiKit.Image(root, "bestscoreText", Sprite.RoundedRect(22), FennickLook.Reward);
        best.RaycastTarget = false;
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 118), new Vector2(230, 54), new Vector2(0.5f, 0));
        UiKit.Label(best.Transform, "Label", "NEW BEST!", UiKit.BodySize + 2, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true).RaycastTarget = false;
        best.GameObject.SetActive(false);
        ui.bestscoreText = best.GameObject;

        // A faint full ring under the coloured one. The child ring stretches over the same area
        // and is radially filled, so where its arc is shortened the faint ring shows through as
        // the spent part.
        var ringBack = UiKit.Image(root, "LifeRingBack", Sprite.Ring(12), Color.White.WithAlpha(0.25f));
        ringBack.RaycastTarget = false;
        ((RectTransform)ringBack.Transform).Place(new Vector2(1, 0), new Vector2(-22, 20), new Vector2(92, 92), new Vector2(1, 0));
        var ring = UiKit.Image(ringBack.Transform, "LifeRing", Sprite.Ring(12), FennickLook.Danger);
        ring.RaycastTarget = false;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ((RectTransform)ring.Transform).Stretch();
        ui.LifeRing = ring;
        var heart = UiKit.Image(ringBack.Transform, "Heart", FennickLook.Heart, Color.White);
        heart.RaycastTarget = false;
        ((RectTransform)heart.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -6), new Vector2(50, 50));
        // The literal repeats FennickMatchBook.StartLives, so change the two together or the
        // screen opens with a wrong count.
        var lives = UiKit.Label(ringBack.Transform, "LIFECount", "3", UiKit.BodySize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        lives.RaycastTarget = false;
        ((RectTransform)lives.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -8), new Vector2(50, 34));
        ui.LIFECount = lives;
    }

    private static void Praise(Transform root, BallMovement ball)
    {
        // Builds one hidden word. The four share one spot, 210 above the centre, so two active at
        // once would be drawn over each other; whoever shows one should hide the last.
        GameObject Word(string name, string text, Color colour)
        {
            var label = UiKit.Label(root, name, text, UiKit.TitleSize + 8, colour, TextAnchor.MiddleCenter, bold: true, shadow: true);
            label.RaycastTarget = false;
            ((RectTransform)label.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -210), new Vector2(500, 90));
            label.GameObject.SetActive(false);
            return label.GameObject;
        }
        ball.NICE = Word("NICE", "NICE!", Color.FromHex("#8CE99A"));
        ball.WOW = Word("WOW", "WOW!", Color.FromHex("#74C0FC"));
        ball.AMAZING = Word("AMAZING", "AMAZING!", FennickLook.Reward);
        ball.GOAL = Word("GOAL", "GOAL!", Color.White);
    }

    private static void PointLabel(Transform root, FennickGoalEnd.Parts end)
    {
        // Stands on its own object outside the canvas, so switching PlayingCanvas off does not
        // switch this component off with it.
        var holder = new GameObject("PointManager").AddComponent<PointManager>();
        RectTransform Mark(string name, Vector2 at)
        {
            var mark = (RectTransform)GameObject.CreateUI(name, root).Transform;
            mark.Place(new Vector2(0.5f, 0.5f), at, new Vector2(10, 10));
            return mark;
        }
        // Both marks are empty rects that serve as positions. Like the label they are anchored to
        // the screen centre, so their coordinates compare directly: the label rests at (-60,
        // -120), Xpos lies 150 to its right at the same height, and Ypos lies 280 higher.
        holder.Xpos = Mark("Xpos", new Vector2(90, -120));
        holder.Ypos = Mark("Ypos", new Vector2(0, -400));
        var label = UiKit.Label(root, "Point", "+0", UiKit.HeadingSize + 8, FennickLook.Reward, TextAnchor.MiddleCenter, bold: true, shadow: true);
        label.RaycastTarget = false;
        var rect = (RectTransform)label.Transform;
        rect.Place(new Vector2(0.5f, 0.5f), new Vector2(-60, -120), new Vector2(200, 60));
        label.GameObject.SetActive(false);
        // The same label is handed over twice, as a rect for its place and as a text for its
        // wording.
        holder.Point = rect;
        holder.PointText = label;
        holder.BonusOffer = end.Bonus;
    }

    private static GameObject LeaveAlert(Transform root)
    {
        var panel = UiKit.Panel(root, "AlertPlaying", new Vector2(460, 330), "LEAVE MATCH?");
        // The wording matches FennickMatchBook.Abandon, which adds one to the lost games; keep
        // them in step.
        var note = UiKit.Label(panel.Content, "Note", "The match will count as lost.", UiKit.BodySize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter);
        note.Wrap = true;
        // Added before the buttons because their handlers are bound to this instance. It sits on
        // the panel it controls, so AlertPlaying points back at its own object.
        var alert = panel.Root.AddComponent<AlertManager>();
        alert.AlertPlaying = panel.Root;
        UiKit.Button(panel.ButtonRow, "StayInMatch", "STAY", UiKit.Palette.Green, new Vector2(180, 96), PanelKit.Clicked(alert.onClickNoPLaying));
        UiKit.Button(panel.ButtonRow, "LeaveMatch", "LEAVE", UiKit.Palette.Danger, new Vector2(180, 96), PanelKit.Clicked(alert.OnclickYesPlaying));
        UiKit.LayoutRow(panel.ButtonRow, 24);
        panel.Root.SetActive(false);
        return panel.Root;
    }

    /// <summary>The continue offer: score and best, the countdown ring beside "WATCH VIDEO", and "NO THANKS".</summary>
    private static GameObject ContinueOffer(Transform root, UIMANAGER ui)
    {
        var offer = UiKit.Group(root, "WatchvideoPopup").GameObject;
        UiKit.Backdrop(offer.Transform);
        const float width = 480f, pad = PanelKit.Pad;
        // A running cursor down the card: each row notes its top, then adds its height and the gap
        // below. From pad the tops are +0, +64, +114, +160, +218 and +338, and the final y, pad +
        // 440, becomes the card's height. Changing one step therefore moves the later rows and
        // resizes the card.
        float y = pad;
        float headingAt = y; y += 56 + 8;
        float noteAt = y; y += 34 + 16;
        float scoreAt = y; y += 46;
        float bestAt = y; y += 40 + 18;
        float rowAt = y; y += 110 + 10;
        float declineAt = y; y += 96 + 6;
        var card = PanelKit.Card(offer.Transform, new Vector2(width, y), -20);
        var heading = UiKit.Label(card, "Heading", "OUT OF LIVES", UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        PanelKit.Top(heading.Transform, headingAt, new Vector2(width - 2 * pad, 56));
        // One life is what FennickMatchBook.Continue grants, and it also marks the continue as
        // taken, so AfterKick does not ask for this offer again in the same match.
        var note = UiKit.Label(card, "Note", "Watch a video for one more life", UiKit.BodySize, UiKit.Palette.TextDark.WithAlpha(0.7f), TextAnchor.MiddleCenter);
        PanelKit.Top(note.Transform, noteAt, new Vector2(width - 2 * pad, 34));
        ui.ScoreTextCon = PanelKit.ScoreRow(card, width - 2 * pad, "ScoreTextCon", "SCORE : ", scoreAt, 46, 34, UiKit.Palette.TextDark);
        ui.HighScoreTextCon = PanelKit.ScoreRow(card, width - 2 * pad, "HighScoreTextCon", "BEST SCORE : ", bestAt, 40, UiKit.BodySize + 2, FennickLook.HeroDark);
        var ring = ContinueCard.CountdownRow(card, pad, rowAt, PanelKit.Clicked(ui.OnClickContinueBtn));
        // The countdown runs on the ring's own object, inside the popup, so it belongs to the
        // offer and not to the match screen.
        ring.GameObject.AddComponent<FennickTimerCountDown>();
        var decline = UiKit.Button(card, "NoThanks", "NO THANKS", UiKit.Palette.Card, new Vector2(260, 80), PanelKit.Clicked(ui.GameOver));
        PanelKit.Top(decline.Transform, declineAt, new Vector2(260, 96));
        ContinueCard.Quiet(decline);
        offer.SetActive(false);
        return offer;
    }
}
