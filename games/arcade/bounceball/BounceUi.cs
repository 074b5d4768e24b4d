using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>Layout helpers of the game's panels.</summary>
internal static class BounceUi
{
    /// <summary>
    /// A white card in the middle of the screen that pops in when shown, inside a holder that
    /// shrinks it when the screen, as it is turned, is too small for it.
    /// </summary>
    public static Transform Card(Transform parent, Vector2 size)
    {
        var holder = GameObject.CreateUI("Fit", parent);
        ((RectTransform)holder.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        holder.AddComponent<FitToScreen>().ContentSize = size;
        var card = UiKit.Image(holder.Transform, "Card", Sprite.RoundedRect(28), UiKit.Palette.Card);
        ((RectTransform)card.Transform).Stretch();
        card.GameObject.AddComponent<UiPopIn>();
        return card.Transform;
    }
}
