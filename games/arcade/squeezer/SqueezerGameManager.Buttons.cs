using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade;

/// <summary>The panels' buttons: replay, home, sound and music, rate, share and screenshot.</summary>
public sealed partial class SqueezerGameManager
{
    /// <summary>Replay: only with the internet, else the retry popup and the scene stays.</summary>
    public void RetryBtnClick()
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        Event("Squeezer_Start");
        AdsManager.Inst?.HideBanner();
        Time.TimeScale = 1;
        GameManager.LoadSqueezer += 1;
        if (GameManager.Inst is { } hub) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    public void Home()
    {
        SqueezerPlayerManager.counter = 0;
        AdsManager.Inst?.HideBanner();
        GameManager.LoadSqueezer = 0;
        GameManager.GameName = "DashBoard";
        adLoader.Inst?.GameLoadingScreenShow("Loading Dashboard...");
        Screen.Orientation = Orientation.Portrait;
        Invoke(nameof(HomeDelay), 0.5f);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    /// <summary>Back to the very start of the app (no control of the scene uses it).</summary>
    public void HomeBtnSclick()
    {
        AdsManager.Inst?.HideBanner();
        Scenes.LoadScene(0);
    }

    public void SoundbtnClick() => GameManager.Inst?.SoundOnOff();
    public void MusicbtnClick() => GameManager.Inst?.MusicOnOff();
    public void RateUsBtnClick() => GameManager.Inst?.RateUsBtn();
    public void ShareBtnClick() => GameManager.Inst?.ShareBtn();
    public void ScreenShotBtnClick() => GameManager.Inst?.ScreenShotBtn();

    /// <summary>Shares the screenshot of the death.</summary>
    public void shareBtn()
    {
        if (ShareImage.instance is { } share && share != null) share.Share();
        else Log.Warn("squeezer: this scene has no screenshot service");
    }

    public void SoundOnOffBtnSprite()
    {
        SoundOnOffCheck = Prefs.GetInt("SoundKey");
        var hub = GameManager.Inst;
        SetIcon(soundBtn, SoundOnOffCheck == 0
            ? hub?.SoundOn ?? UiKit.Icon(UiIcon.SoundOn)
            : hub?.SoundOff ?? UiKit.Icon(UiIcon.SoundOff));
    }

    public void MusicOnOffBtnSprite()
    {
        MusicOnOffCheck = Prefs.GetInt("MusicKey");
        var hub = GameManager.Inst;
        SetIcon(musicBtn, MusicOnOffCheck == 0
            ? hub?.MusicOn ?? UiKit.Icon(UiIcon.MusicOn)
            : hub?.MusicOff ?? UiKit.Icon(UiIcon.MusicOff));
    }

    // A round icon button shows its picture on its "Icon" child.
    private static void SetIcon(GameObject? button, Sprite sprite)
    {
        if (button is null) return;
        var image = button.Transform.Find("Icon")?.GameObject.GetComponent<Image>() ?? button.GetComponent<Image>();
        if (image is not null) image.Sprite = sprite;
    }
}
