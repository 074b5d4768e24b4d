using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// A press effect for the button on the same object: at each click it shrinks to
/// <see cref="to"/> for two physics steps of game time, then returns to <see cref="from"/>.
/// While time stands still it stays pressed.
/// </summary>
public sealed class ButtonClick : Behaviour
{
    public Vector3 from = Vector3.One;
    public Vector3 to = new(0.95f, 0.95f, 0.95f);

    protected override void onFirstRun()
    {
        GameObject.GetComponent<Button>()?.onClick.AddListener(OnClick);
        Transform.LocalScale = from;
    }

    private void OnClick() => StartRoutine(Press());

    private IEnumerator Press()
    {
        Transform.LocalScale = to;
        yield return new WaitForSeconds(2f * Time.FixedDeltaTime);
        Transform.LocalScale = from;
    }
}
