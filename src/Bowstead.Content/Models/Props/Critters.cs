using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

internal static class Critters
{
    /// <summary>Its wings stand at 45 degrees, so that scaling it sideways and upward beats them.</summary>
    public static readonly Mesh Butterfly = Join(
        Polygon(Color.White, V(0, 0, 0), V(0.05f, 0.05f, 0.07f), V(0.09f, 0.09f, 0.05f), V(0.07f, 0.07f, 0)),
        Polygon(Hex("#d8d0d0"), V(0, 0, 0), V(0.065f, 0.065f, -0.01f), V(0.04f, 0.04f, -0.055f))).TwoSided().Paired().Glow(0.5f)
            .ToMesh();
}
