using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The hub's rate and share buttons: the store page, the share text alone through a chooser,
/// and the last screenshot with the text. Each plays the click first.
/// </summary>
public static partial class ShareActions
{
    public const string ChooserTitle = "invite Your Friend";

    /// <summary>Opens the app's store page.</summary>
    public static void RateUs(World world)
    {
        DashBoardSoundManager.Inst?.PlayClick();
        world.Application.OpenURL(ShellSettings.For(world).StoreLink);
    }

    /// <summary>Shares the share text alone, under the chooser title "invite Your Friend".</summary>
    public static void ShareText(World world)
    {
        DashBoardSoundManager.Inst?.PlayClick();
        ShareImage.Client(world).ShareText(ShareImage.ShareText(world), ChooserTitle);
    }

    /// <summary>Shares a game's own text through the chooser titled "invite Your Friend".</summary>
    public static void ShareText(World world, string text) => ShareImage.Client(world).ShareText(text, ChooserTitle);

    /// <summary>Shares the current scene's last screenshot with the text.</summary>
    public static void ShareScreenshot()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        if (ShareImage.instance is { } share && share != null) share.Share();
        else Log.Warn("share: this scene has no screenshot service");
    }
}
