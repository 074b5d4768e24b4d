using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// Screenshot and share service of one scene (not persistent: every scene that captures,
/// previews or shares carries its own). A capture reads the finished frame, encodes it as PNG
/// on the main thread and hands the file write to a new worker thread; the preview and the
/// share wait, for a bounded time, until the newest capture is on disk.
/// The screenshots live in an app-owned folder below the cache folder, which each capture
/// empties first, so at most one screenshot lies there between captures.
/// </summary>
public sealed partial class ShareImage : Behaviour
{
    /// <summary>The folder below the app's cache folder that belongs to the screenshots alone.</summary>
    public const string FolderName = "screenshots";

    /// <summary>Real seconds between two looks for the file.</summary>
    public const float PollSeconds = 0.05f;

    /// <summary>Real seconds the preview and the share wait for the file before giving up.</summary>
    public const float WaitLimitSeconds = 5f;

    /// <summary>Wall-clock seconds after which a wait ends even while a write is said to be under way.</summary>
    public const float HardLimitSeconds = 30f;

    private sealed class Statics
    {
        public ShareImage? instance;
        public Func<World, IShareClient>? ClientFactory;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static ShareImage? instance { get => S.instance.Alive(); set => S.instance = value; }

    /// <summary>Makes the share sheet; tests give their own.</summary>
    public static Func<World, IShareClient>? ClientFactory { get => S.ClientFactory; set => S.ClientFactory = value; }

    /// <summary>Full path of this instance's last capture; empty until its first.</summary>
    public string screenShotPath = "";

    /// <summary>The last captured picture.</summary>
    public RgbaImage? ss;

    /// <summary>The PNG of <see cref="ss"/>, handed to the writer thread.</summary>
    public byte[]? imageBytes;

    /// <summary>The writer thread of the last capture.</summary>
    public Thread? _thread;

    // Captures of this instance asked for whose frame has not been read yet.
    private int capturing;

    protected override void onFirstRun() => instance = this;

    /// <summary>The share text: the challenge with the app's store link.</summary>
    public static string ShareText(World world) =>
        "Think you can challenge me on Zintra? Tap on " + ShellSettings.For(world).StoreLink + " the app! Let the games begin DOWNLOAD NOW!";

    public string shareMessagetext => ShareText(World);

    /// <summary>The folder the screenshots are written to.</summary>
    public static string Folder(World world) => Path.Combine(world.Application.CacheFolder, FolderName);

    internal static IShareClient Client(World world) =>
        world.State.Get<Statics>().ClientFactory?.Invoke(world) ?? throw AdsManager.MissingClient("share");
}
