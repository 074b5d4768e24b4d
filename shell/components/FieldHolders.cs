using Zintra.Engine;

namespace Zintra.Shell.Components;

// Holders of scene settings with no behaviour of their own: scenes may carry them so the values
// travel with the objects.

/// <summary>No fields, no behaviour.</summary>
public sealed class ScoreManager : Behaviour;

/// <summary>No behaviour.</summary>
public sealed class FrameRotater : Behaviour;

/// <summary>How far the camera may travel over a map.</summary>
public sealed class Map : Behaviour
{
    public float maxPositionOfCamera = 1f;
}

/// <summary>A leaderboard row's texts, picture and outline materials.</summary>
public sealed class Data : Behaviour
{
    private sealed class Statics { public Data? inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>Nothing registers a row here; it reads null unless a scene sets it.</summary>
    public static Data? inst { get => S.inst.Alive(); set => S.inst = value; }

    public Text? Rank;
    /// <summary>The player's name text (the object's own name stays <c>GameObject.Name</c>).</summary>
    public new Text? Name;
    public Text? NoofRank;
    public Image? ProfilePic;
    public SurfaceMaterial? outline1;
    public SurfaceMaterial? outline2;
    public SurfaceMaterial? outline3;
}

/// <summary>The settings of a spawner of item sets along a mover.</summary>
public sealed class ItemSpawner : Behaviour
{
    public GameObject[] Items = [];
    public GameObject? parent;
    public GameObject? mover;
    public float distance = 1000f;
    public string itemName = "Item";
    public float betweenItems = 1.4f;
    public float betweenEachItemSet = 14f;
    public float itemsDurationOnEachSet = 14f;
}
