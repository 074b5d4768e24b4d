using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// A game scene before its game is built: the game's title and picture in its colours, the
/// tap-to-play overlay when it starts, a pause button and a way home. A game's own objects
/// (its manager, which the shell's tables reach) are added by the given step.
/// </summary>
public static class PlaceholderGameScene
{
    public static Action<Scene> Builder(string gameKey, Action<GameObject>? addGame = null) => scene =>
    {
        _ = scene;
        var row = GameRows.Current.ByKey(gameKey);
        string titleText = row?.Title ?? gameKey;
        var colour = row?.Colour ?? UiKit.Palette.Violet;
        // Launchers turn the screen before the scene loads. The tap-to-play prompt stands in the
        // middle of the lower part, so on a wide screen the picture moves aside.
        bool landscape = World.Current?.Screen.Orientation == Orientation.Landscape;
        var titleAt = new Vector2(0.5f, landscape ? 0.16f : 0.2f);
        var artAt = landscape ? new Vector2(0.2f, 0.58f) : new Vector2(0.5f, 0.43f);
        float artSize = landscape ? 190 : 240;
        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;
        UiKit.Background(root, colour.Shade(-0.55f), colour.Shade(-0.05f));
        var pattern = UiKit.Image(root, "Pattern", DashboardPattern.Sprite, Color.White);
        pattern.RaycastTarget = false;
        ((RectTransform)pattern.Transform).Stretch();

        var title = UiKit.Label(root, "Title", titleText.ToUpperInvariant(), UiKit.TitleSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        title.BestFit = true;
        ((RectTransform)title.Transform).Place(titleAt, Vector2.Zero, new Vector2(480, 80), new Vector2(0.5f, 0.5f));

        var glow = UiKit.Image(root, "Glow", Sprite.Circle(), Color.White.WithAlpha(0.12f));
        glow.RaycastTarget = false;
        ((RectTransform)glow.Transform).Place(artAt, Vector2.Zero, new Vector2(artSize * 1.25f, artSize * 1.25f), new Vector2(0.5f, 0.5f));
        var art = UiKit.Image(root, "Art", GameCardArt.SpriteFor(gameKey, row?.Art), Color.White);
        art.RaycastTarget = false;
        ((RectTransform)art.Transform).Place(artAt, Vector2.Zero, new Vector2(artSize, artSize), new Vector2(0.5f, 0.5f));
        art.GameObject.AddComponent<PlaceholderBob>();

        var home = UiKit.IconButton(root, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: static () => GameManager.Inst?.Home());
        ((RectTransform)home.Transform).Place(Vector2.Zero, new Vector2(24, 24), new Vector2(96, 96), Vector2.Zero);
        var pause = UiKit.IconButton(root, "PauseBtn", UiIcon.Pause, UiKit.Palette.Orange, onClick: static () => adLoader.Inst?.showGamePause());
        ((RectTransform)pause.Transform).Place(new Vector2(1, 0), new Vector2(-24, 24), new Vector2(96, 96), new Vector2(1, 0));

        PlaceholderContinue.Add(root);

        var game = new GameObject("GameController");
        game.AddComponent<PlaceholderGameFlow>();
        addGame?.Invoke(game);
    };
}

/// <summary>Shows the tap-to-play overlay once the scene is ready, as a game's manager does.</summary>
public sealed class PlaceholderGameFlow : Behaviour
{
    protected override void onFirstRun() => ClickToPlay.Inst?.ShowTapToPlay();
}

/// <summary>A gentle float up and down of the title picture, in real time.</summary>
public sealed class PlaceholderBob : Behaviour
{
    protected override void onFrame()
    {
        if (Transform is not RectTransform rt) return;
        rt.AnchoredPosition = new Vector2(0, MathF.Sin((float)World.Clock.RealTime * 2.2f) * 10f);
    }
}
