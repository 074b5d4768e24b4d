using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// Scene 1, "DashBoard": the hub controller on its own object (so that it alone can outlive the
/// scene), and the dashboard: title and a grid of game cards, each named by its game key and
/// bound to this dashboard's own hub instance.
/// </summary>
public static class DashBoardScene
{
    public const string Name = "DashBoard";

    public static void Build(Scene scene)
    {
        _ = scene;
        var hub = new GameObject("GameManager").AddComponent<GameManager>();
        hub.SoundOn = UiKit.Icon(UiIcon.SoundOn);
        hub.SoundOff = UiKit.Icon(UiIcon.SoundOff);
        hub.MusicOn = UiKit.Icon(UiIcon.MusicOn);
        hub.MusicOff = UiKit.Icon(UiIcon.MusicOff);
        hub.TrenvikPipelineAsset = new RenderPipelineAsset("Bloom", Bloom: true);
        MsgPopUpManager.Create(hub.World);
        // Headless runs make each game's pictures and sounds when it loads, on their own thread.
        if (!hub.World.Application.IsHeadless) GamePreparation.StartInBackground(GameRows.Current.All);

        var canvas = UiKit.Canvas("DashBoardCanvas");
        var root = canvas.Transform;
        UiKit.Background(root);
        var pattern = UiKit.Image(root, "Pattern", DashboardPattern.Sprite, Color.White);
        pattern.RaycastTarget = false;
        ((RectTransform)pattern.Transform).Stretch();

        BuildHeader(root);

        var viewport = GameObject.CreateUI("GameList", root);
        var view = (RectTransform)viewport.Transform;
        view.Stretch(0, 150, 0, 0);
        var scroll = viewport.AddComponent<ScrollRect>();
        var games = (RectTransform)GameObject.CreateUI("Games", view).Transform;
        games.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        games.Pivot = new Vector2(0.5f, 0);
        games.SizeDelta = new Vector2(0, 800);
        games.AnchoredPosition = new Vector2(0, 6);
        scroll.Content = games;

        foreach (var card in GameRows.Current.All) GameCardButton.Create(games, card, hub.LauncherFor(card.Key));
        games.GameObject.AddComponent<DashboardGrid>();
        DashBoardSettingView.Build(root, hub);
    }

    private static void BuildHeader(Transform root)
    {
        var title = UiKit.Label(root, "Title", "ZINTRA", UiKit.TitleSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)title.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 26), new Vector2(480, 70), new Vector2(0.5f, 0));
        var subtitle = UiKit.Label(root, "Subtitle", "Pick a game and tap to play", 22, Color.White.WithAlpha(0.85f), TextAnchor.MiddleCenter, bold: false, shadow: true);
        ((RectTransform)subtitle.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 96), new Vector2(480, 34), new Vector2(0.5f, 0));
        var rule = UiKit.Image(root, "Rule", Sprite.RoundedRect(3), UiKit.Palette.Reward);
        rule.RaycastTarget = false;
        ((RectTransform)rule.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 134), new Vector2(72, 6), new Vector2(0.5f, 0));
    }
}
