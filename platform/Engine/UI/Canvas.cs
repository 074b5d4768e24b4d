namespace Zintra.Engine;

/// <summary>
/// The root of a UI tree, drawn over the cameras' pictures and covering the logical screen
/// (its own rect values are ignored; its scale scales the whole UI about the screen centre).
/// Canvases draw by <see cref="SortingOrder"/>, higher on top; a canvas inside another is
/// drawn as part of that one.
/// </summary>
public sealed class Canvas : Behaviour
{
    private int sortingOrder;

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            if (IsActiveAndEnabled) CanvasRegistry.For(World).Invalidate();
        }
    }

    /// <summary>False for a canvas that sits inside another canvas.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is not null) return false;
            return true;
        }
    }

    protected override void onWake()
    {
        SceneRenderer.EnsureInstalled(World);
        EventSystem.For(World);
    }

    protected override void onShown() => CanvasRegistry.For(World).Add(this);
    protected override void onHidden() => CanvasRegistry.For(World).Remove(this);
    protected override void onDestroyed() => CanvasRegistry.For(World).Remove(this);
}
