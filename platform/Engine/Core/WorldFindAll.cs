namespace Zintra.Engine;

/// <summary>Finding every active object at once, as a scene's start does to hide some by name.</summary>
public static class WorldFindAll
{
    /// <summary>Every active object of the running scene and of the persistent ones, parents before children.</summary>
    public static GameObject[] FindAllActive(this World world) =>
        Array.ConvertAll(world.FindObjectsOfType<Transform>(), static t => t.GameObject);
}
