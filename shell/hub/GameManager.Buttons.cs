using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The hub's button operations that every game's sound, music, rate and share buttons call.</summary>
public sealed partial class GameManager
{
    public void SoundOnOff() => SoundSwitches.SoundOnOff(this);
    public void MusicOnOff() => SoundSwitches.MusicOnOff(this);
    public void SoundOnOffBtnSprite() => SoundSwitches.SoundOnOffBtnSprite(this);
    public void MusicOnOffBtnSprite() => SoundSwitches.MusicOnOffBtnSprite(this);

    public void RateUsBtn() => ShareActions.RateUs(World);
    public void ShareBtn() => ShareActions.ShareText(World);
    public void ScreenShotBtn() => ShareActions.ShareScreenshot();
}
