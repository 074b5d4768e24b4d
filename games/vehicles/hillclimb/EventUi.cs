using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// An on-screen pedal: pointer down and up work it; every pedal also answers the keyboard, D for
/// the gas and A for the brake.
/// </summary>
public sealed class EventUi : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public enum ControlButtons { Gas = 0, Brake = 1 }

    /// <summary>Which pedal this is in the scene; the handlers the pointer calls are chosen by it.</summary>
    public ControlButtons controlbt;

    protected override void onFrame()
    {
        if (Input.GetKeyDown(Key.D)) GasDown();
        if (Input.GetKeyUp(Key.D)) GasUp();
        if (Input.GetKeyDown(Key.A)) BrakeDown();
        if (Input.GetKeyUp(Key.A)) BrakeUp();
    }

    public void GasDown() => CarInput.Instance?.Gas();
    public void GasUp() => CarInput.Instance?.ReleaseGas();
    public void BrakeDown() => CarInput.Instance?.Brake();
    public void BrakeUp() => CarInput.Instance?.ReleaseBrake();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (controlbt == ControlButtons.Gas) GasDown();
        else BrakeDown();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (controlbt == ControlButtons.Gas) GasUp();
        else BrakeUp();
    }
}
