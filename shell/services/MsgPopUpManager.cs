using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>The dashboard's message popup: one line of text and a close button.</summary>
public sealed class MsgPopUpManager : Behaviour
{
    public const int SortingOrder = 600;

    private sealed class Statics
    {
        public MsgPopUpManager? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static MsgPopUpManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The popup, hidden until a message is shown.</summary>
    public GameObject? MsgPopUp;

    public Text? msgText;

    /// <summary>The popup on its own canvas in the active scene (the dashboard's builder calls it).</summary>
    public static MsgPopUpManager Create(World world)
    {
        world.MakeCurrent();
        var canvas = UiKit.Canvas("MsgPopUpCanvas", SortingOrder);
        var manager = canvas.GameObject.AddComponent<MsgPopUpManager>();
        var panel = UiKit.Panel(canvas.Transform, "MsgPopUp", new Vector2(460, 360), "NOTICE");
        var text = UiKit.Label(panel.Content, "MsgText", "", UiKit.BodySize, UiKit.Palette.TextDark);
        text.BestFit = true;
        UiKit.Button(panel.ButtonRow, "MsgClose", "OK", UiKit.Palette.Blue, new Vector2(200, 96), manager.HideMsg);
        UiKit.LayoutRow(panel.ButtonRow);
        manager.MsgPopUp = panel.Root;
        manager.msgText = text;
        panel.Root.SetActive(false);
        return manager;
    }

    protected override void onWake() => Inst = this;

    public void DisplayMsg(string msg)
    {
        if (msgText is not null) msgText.Value = msg;
        MsgPopUp?.SetActive(true);
    }

    public void HideMsg()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        MsgPopUp?.SetActive(false);
    }
}
