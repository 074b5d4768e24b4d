namespace Zintra.Engine;

public sealed partial class MeshRenderer
{
    /// <summary>
    /// A shared material that, while set, gives the mesh its colour in place of <see cref="Color"/>;
    /// swapping it reskins every renderer that holds the same material at once.
    /// </summary>
    public SurfaceMaterial? Material { get; set; }
}
