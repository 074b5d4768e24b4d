using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.AutoSplit;

/// <summary>
/// The backdrop's slow drift: two copies of the background picture side by side slide left by
/// game time × <see cref="scrollSpeed"/> of a picture's width per second, wrapping round.
/// </summary>
public sealed class OffsetScrolling : Behaviour
{
    public GameObject? quadObject;
    public SpriteRenderer? quadRenderer;
    public SpriteRenderer? twin;
    public float scrollSpeed = -0.2f;
    public Vector2 offset;

    private float started;

    protected override void onFirstRun()
    {
        quadRenderer = quadObject?.GetComponent<SpriteRenderer>();
        started = (float)Time.Time;
    }

    protected override void onFrame()
    {
        if (AutoSplitgameManager.inst is { GameOver: true }) return;
        offset = new Vector2(((float)Time.Time - started) * scrollSpeed * 0.1f, 0);
        if (quadRenderer is null) return;
        float width = quadRenderer.Size.X;
        float shift = (offset.X % 1f) * width;
        quadRenderer.Transform.LocalPosition = new Vector3(shift, 0, 0);
        if (twin is not null) twin.Transform.LocalPosition = new Vector3(shift + width, 0, 0);
    }
}
