using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>Small things that grow on monsters. Each stands on the origin and is about 1 across.</summary>
internal static class Growths
{
    public static Shape Mushroom(Color cap, float glow = 0) =>
        Lathe(Dyes.Bone, 5, (0.2f, -0.2f), (0.13f, 0.5f)) + Dome(cap, 0.5f, 6).Scale(1, 0.7f, 1).Glow(glow).Lift(0.45f);

    /// <summary>A broad cap with pale spots, to be worn.</summary>
    public static Shape Toadstool(Color cap, Color spots) => Join(
        Lathe(cap, 12, (1, 0), (1.02f, 0.1f), (0.8f, 0.42f), (0.42f, 0.66f), (0, 0.72f))
            .Paint(Dyes.Bone, face => face.Normal.Y < -0.9f).Mottle(),
        Faces.Spot(spots, 0.15f, 0.15f, 0.05f, 6).TurnX(-38).Move(0, 0.29f, 0.86f).Around(6).Glow(0.6f),
        Faces.Spot(spots, 0.17f, 0.17f, 0.05f, 6).TurnX(-60).Move(0, 0.58f, 0.5f).Around(3).TurnY(30).Glow(0.6f));

    public static Shape Crystals(Color color) => Join(
        Shard(color, 0.3f, 1.4f),
        Shard(color.Shade(0.85f), 0.22f, 0.9f, 4).TurnX(36).Around(3)).Mottle(0.18f).Glow(0.6f);

    public static Shape Foliage(Color leaf, int seed, int detail = 0) =>
        Lump(leaf, 0.6f, detail, seed).Scale(1, 0.8f, 1).Mottle(0.08f, seed).DarkBase(0.25f);

    /// <summary>Foliage with single leaves standing out of it.</summary>
    public static Shape Bough(Color leaf, int seed) => Foliage(leaf.Shade(0.85f), seed) + Many(9, index =>
        Leaf(leaf.Shade(1 + index % 3 * 0.12f), 0.6f, 0.42f, curl: 25).Lift(0.35f)
            .Turn(20 + index * 8, seed * 40 + index * 137, 0));

    /// <summary>A row of points along the back of a four-legged torso, tallest at the shoulders.</summary>
    public static Shape Ridge(Color color, float height, int count = 6, float width = 0.2f) => Many(count, index =>
    {
        var along = index / (count - 1f);
        var z = float.Lerp(0.6f, -0.65f, along);
        var foot = V(0, MathF.Sqrt(1 - z * z) * (1 + z * 0.15f) - 0.15f, z);
        return Spike(color, foot, foot + V(0, 0.15f + height * (1 - along * 0.55f), -0.22f), width, 4);
    }).Mottle(0.1f);
}
