using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The score lines of a plain game-over card and of the plate above a continue panel, and the
/// pair of sound and music switches at the top of that card: the same pieces in every game that
/// uses the kit's panel, so the lines sit alike wherever they show.
/// </summary>
public static class GameOverLines
{
    /// <summary>A bold centred line, <paramref name="top"/> above the bottom of its parent, clear of taps.</summary>
    public static Text Line(Transform parent, string name, float top, Color color)
    {
        var text = UiKit.Label(parent, name, "", UiKit.BodySize + 8, color, TextAnchor.MiddleCenter, bold: true);
        text.RaycastTarget = false;
        var rect = (RectTransform)text.Transform;
        rect.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(0, 50);
        rect.AnchoredPosition = new Vector2(0, top);
        return text;
    }

    /// <summary>The dark "Scores" plate above a continue panel's card: the score in white, the best below it.</summary>
    public static (Text Score, Text Best) ContinuePlate(GameObject panelRoot, string scoreName, string bestName, Color bestColour)
    {
        var plate = UiKit.Image(panelRoot.Transform, "Scores", Sprite.RoundedRect(24), UiKit.Palette.DeepCard.WithAlpha(0.92f));
        plate.RaycastTarget = false;
        var scores = (RectTransform)plate.Transform;
        scores.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 334), new Vector2(440, 124), new Vector2(0.5f, 0.5f));
        return (Line(scores, scoreName, 10f, Color.White), Line(scores, bestName, 62f, bestColour));
    }

    /// <summary>"SoundBtn" and "MusicBtn" side by side, <paramref name="below"/> under the card's top.</summary>
    public static (GameObject Sound, GameObject Music) Switches(Transform content, Action sound, Action music, float below)
    {
        var soundButton = UiKit.IconButton(content, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: sound);
        ((RectTransform)soundButton.Transform).Place(new Vector2(0.5f, 1f), new Vector2(-60, -below), new Vector2(96, 96), new Vector2(0.5f, 0.5f));
        var musicButton = UiKit.IconButton(content, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: music);
        ((RectTransform)musicButton.Transform).Place(new Vector2(0.5f, 1f), new Vector2(60, -below), new Vector2(96, 96), new Vector2(0.5f, 0.5f));
        return (soundButton.GameObject, musicButton.GameObject);
    }
}
