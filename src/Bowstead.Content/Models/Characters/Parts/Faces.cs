using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>Faces and their features, in the space of a head.</summary>
internal static class Faces
{
    // Without it the facets under the cheeks fall into shadow, and read as stubble.
    private const float SkinGlow = 0.4f;

    private static readonly Color Blush = Color.Hex("#ff8577");

    /// <summary>Carries a feature that faces +z out to the surface of the head, so many degrees to the side and up.</summary>
    public static Shape OnFace(this Shape feature, float side, float up, float depth = 1) =>
        feature.Move(0, 0, depth).Turn(-up, side, 0);

    /// <summary>A low oval bulge that faces +z: an eye, a cheek, a stud.</summary>
    public static Shape Spot(Color color, float width, float height, float depth = 0.06f, int sides = 8) =>
        Bulge(color, sides).Scale(width, depth, height).TurnX(90);

    /// <summary>A friendly face, all but the eyes.</summary>
    public static Shape Human(Color skin, Color brows) => Join(
        Egg(skin, 1, 0.96f, 0.98f, 12).Glow(SkinGlow),
        Spot(skin.Shade(0.93f), 0.1f, 0.08f, 0.12f, 6).Glow(SkinGlow).OnFace(0, -13, 0.95f),
        Spot(Color.Mix(skin, Blush, 0.6f), 0.17f, 0.11f, 0.04f, 6).Glow(SkinGlow).OnFace(38, -17, 0.97f).Paired(),
        Horn(Dyes.Maw, V(-0.15f, 0.03f, 0), V(0, -0.11f, 0.03f), V(0.15f, 0.03f, 0), 0.032f, 0.032f, 3, 3).OnFace(0, -25, 0.95f),
        Brows(brows, slant: -4, thickness: 0.04f, up: 23));

    public static Shape Ears(Color skin) => Egg(skin, 0.14f, 0.2f, 0.12f, 5).Move(0.97f, -0.1f, 0.05f).Paired();

    public static Shape PointedEars(Color skin, float length) =>
        Tube(
            skin,
            4,
            (V(0.8f, 0, 0), 0.16f),
            (V(0.9f + length * 0.35f, 0.1f, -0.1f), 0.34f),
            (V(0.9f + length, 0.4f, -0.3f), 0)).Paired();

    /// <param name="slant">In degrees; more is angrier.</param>
    public static Shape Brows(Color color, float slant, float thickness, float up, float length = 0.17f) =>
        Rod(color, V(-length, 0, 0), V(length, 0, 0), thickness, sides: 4).TurnZ(slant).OnFace(25, up, 0.97f).Paired();

    /// <summary>Big, dark and shining.</summary>
    public static Shape BrightEyes(Color iris)
    {
        var lower = Spot(iris, 0.11f, 0.11f, 0.045f, 6).Glow(SkinGlow).Move(0, -0.09f, 0.04f);
        var eye = Spot(Dyes.Ink, 0.175f, 0.245f, 0.07f, 10) + lower;
        var glint = Spot(Color.White, 0.065f, 0.075f, 0.04f, 6).Glow().Move(0.045f, 0.09f, 0.06f);
        return (eye + glint).OnFace(24, 1, 0.95f) + (eye + glint).OnFace(-24, 1, 0.95f);
    }

    /// <summary>Slanted lights, in dark hollows that stay when the lights go out.</summary>
    public static Doll GlaringEyes(this Doll doll, Color light, float side, float up, float size = 1, float depth = 0.93f)
    {
        return doll
            .Head(Set(Spot(Dyes.Ink, 0.27f, 0.18f, 0.07f, 6)))
            .Eyes(Set(Spot(light, 0.19f, 0.115f, 0.09f, 6).Glow().Move(0, 0, 0.04f)));

        Shape Set(Shape eye) => eye.Scale(size).TurnZ(20).OnFace(side, up, depth).Paired();
    }

    /// <summary>Teeth that point up, in a row that curves back at its ends.</summary>
    public static Shape Teeth(int count, float width, float length) => Many(count, index =>
    {
        var x = width * (index / (count - 1f) - 0.5f);
        return Cone(Dyes.Ivory, width / count * 0.62f, length, 4).Move(x, 0, -x * x * 0.8f);
    });

    public static Shape Beard(Color color, float length) => Join(
        Tube(color, 7, (V(0, -0.42f, 0.42f), 0.62f), (V(0, -0.85f, 0.68f), 0.56f), (V(0, -0.9f - length, 0.75f), 0)).Mottle(),
        Horn(color, V(0.03f, -0.3f, 1), V(0.4f, -0.25f, 1.1f), V(0.7f, -0.55f, 0.9f), 0.15f, segments: 3).Paired());

    private static Shape Bulge(Color color, int sides) =>
        Lathe(color, sides, (1, 0), (0.65f, 0.8f), (0, 1)).Where(face => face.Centre.Y > 0);
}
