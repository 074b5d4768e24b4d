using Zintra.Engine;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>Finds by name that see every match, where the engine's find gives the first.</summary>
internal static class SceneQuery
{
    /// <summary>Destroys every active object of the active scene with that name.</summary>
    public static void DestroyAllNamed(World world, string name)
    {
        var roots = world.Scenes.ActiveScene.RootObjects;
        for (int i = 0; i < roots.Count; i++) DestroyNamed(world, roots[i], name);
    }

    private static void DestroyNamed(World world, GameObject go, string name)
    {
        if (!go.ActiveInHierarchy || !go.IsAlive) return;
        if (go.Name == name)
        {
            world.Destroy(go);
            return;
        }
        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++) DestroyNamed(world, t.GetChild(i).GameObject, name);
    }
}
