using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>A message popup with a heading, hidden by a scale of 0 from its first run.</summary>
public sealed class AlertPop : Behaviour
{
    public const string NoMessage = "No Message";

    private sealed class Statics
    {
        public AlertPop? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static AlertPop? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public Text? Message_text;
    public Text? Heading;

    protected override void onWake() => Inst = this;

    protected override void onFirstRun() => Transform.LocalScale = Vector3.Zero;

    public void AlertON(string message, string headingname)
    {
        Transform.LocalScale = Vector3.One;
        if (Message_text is not null) Message_text.Value = message;
        if (Heading is not null) Heading.Value = headingname;
    }

    /// <summary>Hides the popup and clears the message; the heading stays.</summary>
    public void AlertOFF()
    {
        Transform.LocalScale = Vector3.Zero;
        if (Message_text is not null) Message_text.Value = NoMessage;
    }
}
