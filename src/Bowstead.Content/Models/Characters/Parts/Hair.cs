using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>Hair, in the space of a head.</summary>
internal static class Hair
{
    /// <summary>Locks that fall over the forehead, swept to one side.</summary>
    public static Shape Fringe(Color color) => Many(5, index =>
    {
        var side = (index - 2) * 23;
        var length = index is 0 or 4 ? 0.62f : 0.4f - index * 0.04f;
        var strand = Tube(color, 4, (V(0, 0.25f, -0.1f), 0.16f), (V(0, 0, 0.02f), 0.23f), (V(0.12f, -length, -0.03f), 0));
        return strand.Scale(1, 1, 0.6f).OnFace(side * 1.15f, 44 - MathF.Abs(side) * 0.3f, 0.98f);
    }).Mottle(0.07f);

    /// <summary>Covers the crown and the back of the head.</summary>
    public static Shape Bob(Color color) =>
        Lathe(color, 10, (1.02f, -0.25f), (1.12f, 0.15f), (0.98f, 0.62f), (0.6f, 0.98f), (0, 1.12f)).TurnX(-55).Mottle()
            + Fringe(color);

    public static Shape Tufts(Color color) =>
        Many(6, index => Spike(color, V(0, 0.7f, 0), V(0, 1.4f, 0.85f), 0.42f, 4).TurnY(index * 60).TurnX(-18)).Mottle();

    public static Shape Bunch(Color color, Vector3 from, Vector3 fall) =>
        Tube(
            color,
            6,
            (from, 0.16f),
            (from + fall * V(0.7f, 0.2f, 0.7f), 0.38f),
            (from + fall * V(1, 0.6f, 1), 0.3f),
            (from + fall, 0))
            .Mottle();
}
