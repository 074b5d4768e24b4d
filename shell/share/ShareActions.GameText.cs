using Zintra.Engine;

namespace Zintra.Shell;

public static partial class ShareActions
{
    /// <summary>A game's own share text, handed straight to the share sheet without a chooser title.</summary>
    public static void ShareGameText(World world, string text) => ShareImage.Client(world).ShareText(text, "");
}
