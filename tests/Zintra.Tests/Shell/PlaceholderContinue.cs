using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

/// <summary>
/// The continue course of a game, as the shell's tests play it in a scene of their own: a "LOSE"
/// button opens the continue panel (screenshot, countdown, watch video), a watched video
/// continues once, and a refused or failed one (no thanks, countdown at zero, ad-error give-up)
/// ends in a game-over card with the game-over interstitial.
/// </summary>
public sealed class PlaceholderContinue : Behaviour
{
    private ContinuePanel panel = null!;
    private GameObject loseButton = null!;
    private GameObject gameOver = null!;
    private Text status = null!;
    private bool continued;

    public ContinuePanel Panel => panel;
    public bool Continued => continued;
    public bool IsOver => gameOver.ActiveSelf;

    /// <summary>Adds the lose button, the continue panel and the game-over card to a scene's canvas.</summary>
    public static PlaceholderContinue Add(Transform canvas)
    {
        if (canvas.GameObject.Scene.RootObjects is var roots && FindShare(roots) is null)
            new GameObject("ShareImage").AddComponent<ShareImage>();
        var host = UiKit.Group(canvas, "ContinueCourse");
        var course = host.GameObject.AddComponent<PlaceholderContinue>();
        course.Build(host);
        return course;
    }

    private static ShareImage? FindShare(IReadOnlyList<GameObject> roots)
    {
        foreach (var r in roots)
            if (r.GetComponent<ShareImage>() is { } s) return s;
        return null;
    }

    private void Build(RectTransform host)
    {
        var lose = UiKit.Button(host, "LoseButton", "LOSE", UiKit.Palette.Danger, new Vector2(220, 96), Lose);
        ((RectTransform)lose.Transform).Place(new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(220, 96), new Vector2(0.5f, 0.5f));
        loseButton = lose.GameObject;

        status = UiKit.Label(host, "CourseStatus", "", UiKit.BodySize, Color.White, TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)status.Transform).Place(new Vector2(0.5f, 1f), new Vector2(0, -240), new Vector2(460, 40), new Vector2(0.5f, 0.5f));

        panel = ContinuePanel.Build<PlaceholderCountdown>(host, Watch, GameOver);
        ((PlaceholderCountdown)panel.Countdown).Course = this;

        var over = UiKit.Panel(host, "PlaceholderGameOver", new Vector2(440, 360), "GAME OVER");
        var text = UiKit.Label(over.Content, "OverText", "Better luck next time!", UiKit.BodySize, UiKit.Palette.TextDark);
        text.BestFit = true;
        UiKit.Button(over.ButtonRow, "PlayAgain", "PLAY AGAIN", UiKit.Palette.Green, new Vector2(260, 96), PlayAgain);
        UiKit.LayoutRow(over.ButtonRow);
        gameOver = over.Root;
        gameOver.SetActive(false);
    }

    protected override void onFrame()
    {
        if (!AdsManager.isUserClosedAd) return;
        bool earned = AdsManager.isUserEarned;
        AdsManager.isUserClosedAd = false;
        AdsManager.isUserEarned = false;
        adLoader.Inst?.hideLoader();
        if (!panel.Root.ActiveSelf) return;
        if (earned) Continue();
        else GameOver();
    }

    /// <summary>The first loss offers the continue; a loss after it ends the game.</summary>
    public void Lose()
    {
        if (panel.Root.ActiveSelf || gameOver.ActiveSelf || IsInvoking(nameof(OpenContinue))) return;
        DashBoardSoundManager.Inst?.PlayClick();
        loseButton.SetActive(false);
        status.Value = "";
        if (continued)
        {
            GameOver();
            return;
        }
        Invoke(nameof(SSDelay), 0.2f);
        Invoke(nameof(OpenContinue), 0.6f);
    }

    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();

    public void OpenContinue()
    {
        panel.Root.SetActive(true);
        if (ShareImage.instance is { } share && share != null) share.load_image_preview(panel.Preview, true);
    }

    private void Watch()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        if (AdsManager.Inst is { } ads) StartRoutine(ads.ShowAd());
        else Log.Warn("continue: no advertisement service");
    }

    private void Continue()
    {
        continued = true;
        panel.Root.SetActive(false);
        loseButton.SetActive(true);
        status.Value = "CONTINUED!";
    }

    /// <summary>The final game over: the card, the banner and the game-over interstitial.</summary>
    public void GameOver()
    {
        if (gameOver.ActiveSelf) return;
        panel.Root.SetActive(false);
        loseButton.SetActive(false);
        gameOver.SetActive(true);
        AdsManager.Inst?.ShowBanner();
        AdsManager.Inst?.ShowinterstitialAd();
    }

    private void PlayAgain()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        AdsManager.Inst?.HideBanner();
        continued = false;
        gameOver.SetActive(false);
        loseButton.SetActive(true);
        status.Value = "";
    }
}

/// <summary>The stand-in game's countdown: 5 s, and at zero its final game over.</summary>
public sealed class PlaceholderCountdown : ContinueCountdown
{
    public PlaceholderContinue? Course;

    protected override void Expire() => Course?.GameOver();
}
