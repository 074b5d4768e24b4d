using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>The panels' controls: replay, home, the shell's switches, rate and share.</summary>
public sealed partial class PlimsorGS
{
    public const string ShareTitle = "invite Your Friend";

    /// <summary>Replay: only with the internet, else the retry popup and the scene stays.</summary>
    public void Load_new_Scene()
    {
        if (!Application.InternetReachable)
        {
            adLoader.Inst?.ShowInternetRetry();
            return;
        }
        Event("Dormanth_Start");
        AdsManager.Inst?.HideBanner();
        PlayClock.Resume();
        if (GameManager.Inst is { } hub && hub != null) StartRoutine(hub.LoadScene(SceneName));
        else Scenes.LoadScene(SceneName);
    }

    public void Load_new_Scene(string sceneName)
    {
        Scenes.LoadScene(sceneName);
        PlayClock.Resume();
    }

    public void Home()
    {
        AdsManager.Inst?.HideBanner();
        GameManager.GameName = "DashBoard";
        adLoader.Inst?.GameLoadingScreenShow("Loading Dashboard...");
        Screen.Orientation = Orientation.Portrait;
        Invoke(nameof(HomeDelay), 0.5f);
    }

    public void HomeDelay() => Scenes.LoadScene("DashBoard");

    public void SoundbtnClick()
    {
        GameManager.Inst?.SoundOnOff();
        SoundOnOffBtnSprite();
    }

    public void MusicbtnClick()
    {
        GameManager.Inst?.MusicOnOff();
        MusicOnOffBtnSprite();
    }

    public void RateUsBtnClick() => GameManager.Inst?.RateUsBtn();
    public void ShareBtnClick() => GameManager.Inst?.ShareBtn();
    public void ScreenShotBtnClick() => GameManager.Inst?.ScreenShotBtn();

    public void shareBtn()
    {
        if (ShareImage.instance is { } share) share.Share();
        else Log.Warn("plimsor: this scene has no screenshot service");
    }

    public void SSDelay()
    {
        if (ShareImage.instance is { } share) share.ShareScreenshotBtn();
    }

    public void RateUsButtonClicked()
    {
        SoundManager.Inst?.PlaySFX(0);
        Application.OpenURL(ShellSettings.For(World).StoreLink);
    }

    public void ShareButtonClicked()
    {
        SoundManager.Inst?.PlaySFX(0);
        string text = "Think you can challenge me on Plimsor? Tap on " + ShellSettings.For(World).StoreLink
            + " the app! Let the games begin DOWNLOAD NOW!";
        var client = ShareImage.ClientFactory?.Invoke(World) ?? new Zintra.Clients.LocalShareSheet(World.Application.DataFolder);
        client.ShareText(text, ShareTitle);
    }

    public void onclickTaptoContinue()
    {
        if (TapHereToContinue is not null) TapHereToContinue.Transform.LocalScale = System.Numerics.Vector3.Zero;
        if (PlayerAnim is not null) PlayerAnim.Enabled = true;
        PlayClock.Resume();
    }

    public void ShowRewardVideo() => Log.Info("video display1----");

    public void SoundOnOffBtnSprite()
    {
        SoundButtons.ShowSound(soundBtn, Prefs);
    }

    public void MusicOnOffBtnSprite()
    {
        SoundButtons.ShowMusic(musicBtn, Prefs);
    }
}
