using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>The panels' buttons: retry, home and the shell's sound, music, rate, share and screenshot.</summary>
public sealed partial class KnifeThrow_GamePlayManafer
{
    public void Retry()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        GameManager.Inst?.GameFireBaseEvent("KnifeThrow_Start");
        AdsManager.Inst?.HideBanner();
        if (GameManager.Inst is { } hub) StartRoutine(hub.LoadScene(SceneName));
    }

    public void Home()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        Prefs.SetInt("CurrentScore", 0);
        GameManager.KestrumLoaded = 0;
        GameManager.GameName = "DashBoard";
        adLoader.Inst?.GameLoadingScreenShow("Loading Dashboard...");
        Screen.Orientation = Orientation.Portrait;
        Invoke(nameof(HomeDelay), 0.5f);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    public void SoundOnOffBtnSprite()
    {
        SoundOnOffCheck = Prefs.GetInt("SoundKey");
        var hub = GameManager.Inst;
        SetIcon(soundBtn, SoundOnOffCheck == 0 ? hub?.SoundOn ?? UiKit.Icon(UiIcon.SoundOn) : hub?.SoundOff ?? UiKit.Icon(UiIcon.SoundOff));
    }

    public void MusicOnOffBtnSprite()
    {
        MusicOnOffCheck = Prefs.GetInt("MusicKey");
        var hub = GameManager.Inst;
        SetIcon(musicBtn, MusicOnOffCheck == 0 ? hub?.MusicOn ?? UiKit.Icon(UiIcon.MusicOn) : hub?.MusicOff ?? UiKit.Icon(UiIcon.MusicOff));
    }

    public void SoundbtnClick() => GameManager.Inst?.SoundOnOff();
    public void MusicbtnClick() => GameManager.Inst?.MusicOnOff();
    public void RateUsBtnClick() => GameManager.Inst?.RateUsBtn();
    public void ShareBtnClick() => GameManager.Inst?.ShareBtn();
    public void ScreenShotBtnClick() => GameManager.Inst?.ScreenShotBtn();
    public void shareBtn() => ShareImage.instance?.Share();

    private static void SetIcon(GameObject? button, Sprite sprite)
    {
        if (button is null) return;
        var image = button.Transform.Find("Icon")?.GameObject.GetComponent<Image>() ?? button.GetComponent<Image>();
        if (image is not null) image.Sprite = sprite;
    }
}
