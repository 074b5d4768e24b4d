using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Common;

/// <summary>
/// The basketball games' one surviving helper: opens and closes their panels by scale, sends the
/// rate, feedback and share links of the basketball app, counts "Counter" and tells whether the
/// pointer is over a UI element that must keep a tap from the game. Every basketball scene
/// carries one so it exists whichever game is opened first; the first one keeps serving.
/// </summary>
public sealed class BallDontDestroy : Behaviour
{
    /// <summary>The tag of UI elements that take a tap before the game does.</summary>
    public const string UiTag = "ui";

    private sealed class Statics
    {
        public BallDontDestroy? Inst;
        public bool rateus;
        public int counter;
        public readonly List<Graphic> raycastResults = [];
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The surviving instance; null before the first basketball scene ran.</summary>
    public static BallDontDestroy? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public static ref bool rateus => ref S.rateus;

    /// <summary>The working copy of "Counter".</summary>
    public static ref int counter => ref S.counter;

    /// <summary>An open panel's scale; a closed panel stays active at scale zero.</summary>
    public static readonly Vector3 OpenScale = new(1, 1, 0);

    protected override void onFirstRun()
    {
        if (Inst is { } first && first != this)
        {
            Destroy(GameObject);
            return;
        }
        Inst = this;
        DontDestroyOnLoad(GameObject);
    }

    /// <summary>Shows a panel by scale; it was active all along.</summary>
    public void Openpanel(GameObject? panelname)
    {
        if (panelname is not null) panelname.Transform.LocalScale = OpenScale;
    }

    public void Closepanel(GameObject? panelname)
    {
        if (panelname is not null) panelname.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>True while a panel shows: it is open when its x and y scales are not zero (z does not count).</summary>
    public static bool IsOpen(GameObject? panel) =>
        panel is not null && panel.Transform.LocalScale.X != 0f && panel.Transform.LocalScale.Y != 0f;

    public void OnClickRateUs()
    {
        Log.Info("On click rate us");
        Invoke(nameof(RateUs), 1f);
    }

    public void RateUs() => Application.OpenURL(ShellSettings.For(World).BasketballStoreLink);

    public void OnClickFeedBackButton()
    {
        Log.Info("On click feedback button");
        Invoke(nameof(FeedBack), 1f);
    }

    public void FeedBack()
    {
        Log.Info("<Color>♠FEEDBACK CALL♠</Color>");
        Application.OpenURL(FeedbackLink(ShellSettings.For(World).SupportEmail, Application.Version));
    }

    /// <summary>The feedback mail link; the subject and body are escaped, so nothing in them can end the link early.</summary>
    public static string FeedbackLink(string address, string version) =>
        "mailto:" + address + "?subject=" + MyEscapeURL("Brasko Feedback Android V" + version) + "&body=" + MyEscapeURL("");

    /// <summary>The text escaped for a URL, spaces as "%20" (never "+", which mail clients show as is).</summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url).Replace("+", "%20");

    public void OnShareCLick() => Invoke(nameof(onShare), 1f);

    public void onShare() => ShareActions.ShareText(World, ShareText(ShellSettings.For(World).BasketballShareLink));

    public static string ShareText(string link) =>
        "Think you can challenge me on Brasko? Tap on " + link + " the app! Let the games begin DOWNLOAD NOW!";

    /// <summary>Counts up "Counter" and starts again from 0 at the fourth call; it shows nothing.</summary>
    public void ForAdShow()
    {
        counter = Prefs.GetInt(GlobalControl.CounterKey);
        Log.Info("counter---Before----:: " + counter);
        Prefs.SetInt(GlobalControl.CounterKey, counter + 1);
        Log.Info("counter---after----:: " + Prefs.GetInt(GlobalControl.CounterKey));
        if (Prefs.GetInt(GlobalControl.CounterKey) == 4)
        {
            Log.Info("Ad display----");
            Prefs.SetInt(GlobalControl.CounterKey, 0);
        }
    }

    /// <summary>True when the primary pointer is over a UI element tagged "ui".</summary>
    public bool IsPointerOverUIElement() => IsPointerOverUIElement(GetEventSystemRaycastResults());

    /// <summary>Every UI element under the mouse, the one that would take a press first. The list is reused.</summary>
    public static List<Graphic> GetEventSystemRaycastResults()
    {
        var world = World.Current ?? throw new InvalidOperationException("no world runs on this thread");
        var results = S.raycastResults;
        UiRaycasts.All(world, world.Input.PointerPosition, results);
        return results;
    }

    public static bool IsPointerOverUIElement(List<Graphic> eventSystemRaysastResults)
    {
        foreach (var result in eventSystemRaysastResults)
            if (result.GameObject.Tag == UiTag) return true;
        return false;
    }
}
