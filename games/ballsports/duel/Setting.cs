using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Duel;

/// <summary>The free-kick settings popup: rate the game's own app, or write to support.</summary>
public sealed class Setting : Behaviour
{
    private sealed class Statics { public Setting? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static Setting? inst { get => S.inst.Alive(); set => S.inst = value; }

    protected override void onWake() => inst = this;

    protected override void onFirstRun()
    {
        var manager = FennickGameManager.inst;
        Log.Info("version Name == " + manager?.VersionName + " version code == " + manager?.VersionCode);
    }

    public void RateUs()
    {
        Log.Info("<Color>♥RATE CALL NEED URL♥</Color>");
        Application.OpenURL(ShellSettings.For(World).GameLink("Fennick.Store"));
    }

    public void FeedBack() => Application.OpenURL(FeedbackLink(ShellSettings.For(World).SupportEmail, FennickGameManager.inst?.VersionName ?? ""));

    /// <summary>The mail link with the game's version in its subject.</summary>
    public static string FeedbackLink(string address, string versionName) =>
        "mailto:" + address + "?subject=" + MyEscapeURL("Fennick Android Feedback V" + versionName) + "&body=" + MyEscapeURL("");

    /// <summary>Form-escaped, with blanks as "%20" so mail apps do not show a "+".</summary>
    public static string MyEscapeURL(string url) => UrlText.FormEscape(url).Replace("+", "%20");
}
