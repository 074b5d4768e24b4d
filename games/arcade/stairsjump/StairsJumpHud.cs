/*
 * Builds the overlay shown during play and hands the objects that other code must drive to the
 * manager's fields. The score and the new-best banner are built switched off, so neither shows
 * until something activates it. The buttons look up their manager through Inst at the moment of
 * the click instead of holding on to an instance, so a click does nothing while Inst is null.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>The running score, the new-best banner, the sound and music switches and the pause button.</summary>
internal static class StairsJumpHud
{
    public static void Build(Transform root, StairJumpGamePlayManager manager)
    {
        var score = UiKit.Label(root, "ScoreText", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 170), new Vector2(300, 100), new Vector2(0.5f, 0.5f));
        score.GameObject.AddComponent<ScorePop>();
        score.GameObject.SetActive(false);
        manager.ScoreText = score;

        var best = UiKit.Image(root, "bestscoreText", Sprite.RoundedRect(22), UiKit.Palette.Reward);
        // The banner must not catch touches, because the full-screen PlayArea behind it is what
        // takes them.
        best.RaycastTarget = false;
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 250), new Vector2(260, 56), new Vector2(0.5f, 0.5f));
        var bestLabel = UiKit.Label(best.Transform, "Label", "NEW BEST!", UiKit.BodySize + 4, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true, shadow: false);
        _ = bestLabel;
        best.GameObject.SetActive(false);
        manager.bestscoreText = best.GameObject;

        var sound = UiKit.IconButton(root, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: PanelKit.Clicked(static () => GameManager.Inst?.SoundOnOff()));
        ((RectTransform)sound.Transform).Place(Vector2.Zero, new Vector2(24, 24), new Vector2(96, 96), Vector2.Zero);
        manager.soundBtn = sound.GameObject;
        // The sound button covers 24 to 120 across, so starting at 136 leaves a gap of 16.
        var music = UiKit.IconButton(root, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: PanelKit.Clicked(static () => GameManager.Inst?.MusicOnOff()));
        ((RectTransform)music.Transform).Place(Vector2.Zero, new Vector2(136, 24), new Vector2(96, 96), Vector2.Zero);
        manager.musicBtn = music.GameObject;
        // StairsJumpScene.Build finds this button by the name "PauseBtn" to move it above the
        // score panel, so a rename has to be made in both places.
        var pause = UiKit.IconButton(root, "PauseBtn", UiIcon.Pause, UiKit.Palette.Orange, onClick: PanelKit.Clicked(static () => StairJumpGamePlayManager.Inst?.PauseGame()));
        ((RectTransform)pause.Transform).Place(new Vector2(1, 0), new Vector2(-24, 24), new Vector2(96, 96), new Vector2(1, 0));
    }
}
