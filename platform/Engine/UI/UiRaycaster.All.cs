using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Every graphic under a screen point, not only the topmost: the order is the one a single
/// raycast searches in (canvases from the highest sorting order down, within one the elements
/// drawn last first), so the first result is the one that would take the press. Elements passed
/// over by a single raycast (hidden, clipped, under a group that does not block) are left out.
/// </summary>
internal static partial class UiRaycaster
{
    public static void RaycastAll(World world, Vector2 point, List<Graphic> results)
    {
        results.Clear();
        Walk(world, point, results, firstOnly: false);
    }
}

/// <summary>The UI raycasts a game can ask for beyond the event system's own pointer routing.</summary>
public static class UiRaycasts
{
    /// <summary>
    /// Fills <paramref name="results"/> with every raycast-target graphic under the screen point,
    /// the one that would take a press first. The list is cleared first and can be reused.
    /// </summary>
    public static void All(World world, Vector2 screenPoint, List<Graphic> results) => UiRaycaster.RaycastAll(world, screenPoint, results);

    /// <summary>True when any graphic under the point sits on an object with the given tag.</summary>
    public static bool AnyTagged(World world, Vector2 screenPoint, string tag, List<Graphic> scratch)
    {
        All(world, screenPoint, scratch);
        foreach (var g in scratch)
            if (g.GameObject.Tag == tag) return true;
        return false;
    }
}
