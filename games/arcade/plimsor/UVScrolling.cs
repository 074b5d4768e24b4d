using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>
/// The scrolling snow: the offset grows with <see cref="uvAnimationRate"/> while play runs and
/// slides two copies of the background tile up the field, so the slope seems to pass by.
/// </summary>
public sealed class UVScrolling : Behaviour
{
    public int materialIndex;
    public Vector2 uvAnimationRate = new(0, 1);
    public string textureName = "_MainBGTex";
    public Vector2 uvOffset;

    /// <summary>The two tiles, one above the other, each the field's height.</summary>
    public RectTransform? TileA;
    public RectTransform? TileB;
    public float TileHeight = 960f;

    protected override void onFirstRun()
    {
        var gs = PlimsorGS.Inst;
        if (gs is not null) uvAnimationRate = new Vector2(uvAnimationRate.X, gs.BackgroundSpeed);
    }

    protected override void onLateFrame()
    {
        var gs = PlimsorGS.Inst;
        if (gs is null || !gs.IsGamePlay) return;
        uvOffset += uvAnimationRate * Time.DeltaTime;
        float shift = (uvOffset.Y - MathF.Floor(uvOffset.Y)) * TileHeight;
        if (TileA is not null) TileA.AnchoredPosition = new Vector2(0, -shift);
        if (TileB is not null) TileB.AnchoredPosition = new Vector2(0, TileHeight - shift);
    }
}
