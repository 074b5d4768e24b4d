using System.Numerics;
using Xunit;
using Zintra.Raylib;

namespace Zintra.Tests.Window;

/// <summary>Which meshes a 3D pass keeps: anything a sphere around it could show on screen.</summary>
public class ViewFrustumTests
{
    private static ViewFrustum LookingAlongZ() =>
        ViewFrustum.Perspective(ViewMath.View(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY), MathF.PI / 3f, 9f / 16f, ViewMath.Near, ViewMath.Far);

    [Theory]
    [InlineData(0f, 0f, 10f, 1f, true)]        // straight ahead
    [InlineData(0f, 0f, -10f, 1f, false)]      // behind the eye
    [InlineData(40f, 0f, 10f, 1f, false)]      // far off to the side
    [InlineData(-40f, 0f, 10f, 1f, false)]
    [InlineData(0f, 30f, 10f, 1f, false)]      // above the view
    [InlineData(0f, 0f, 2000f, 1f, false)]     // past the far plane
    [InlineData(4.5f, 0f, 10f, 2f, true)]      // centre outside, edge still in view
    [InlineData(0f, 0f, 0.05f, 0.2f, true)]    // straddling the near plane
    public void A_sphere_is_kept_when_any_of_it_may_be_on_screen(float x, float y, float z, float radius, bool kept) =>
        Assert.Equal(kept, LookingAlongZ().MaySee(new Vector3(x, y, z), radius));
}
