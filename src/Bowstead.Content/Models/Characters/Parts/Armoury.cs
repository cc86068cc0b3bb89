using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>What hands hold: each points up from its grip at the origin, with its edge or face toward +z.</summary>
internal static class Armoury
{
    public static Shape Sword(Color metal, Color hilt, float length = 0.46f, float width = 0.06f) => Hilt(hilt) + Lathe(
        metal, 4, (width * 0.8f, 0.07f), (width, length * 0.8f), (0, length)).TurnY(45).Scale(1, 1, 0.32f);

    public static Shape Cutlass(Color metal, Color hilt)
    {
        (float, float)[] edge = [(0.03f, 0.07f), (0.06f, 0.24f), (0.035f, 0.26f), (0.07f, 0.3f), (0.06f, 0.42f)];
        var blade = Extrude(metal, 0.022f, [.. edge, (-0.05f, 0.54f), (-0.035f, 0.36f), (-0.03f, 0.07f)]);
        return Hilt(hilt) + blade.FadeTo(Dyes.Steel);
    }

    /// <summary>
    /// A blade on one side and a pick on the other, as it fells trees and breaks rocks alike. It is larger than life, so that
    /// it reads as an axe from above, beside the big head.
    /// </summary>
    public static Shape WorkAxe() => Join(
        Rod(Dyes.Wood, V(0, -0.1f, 0), V(0, 0.58f, 0), 0.027f),
        AxeHead(Dyes.Iron, Dyes.Steel).Scale(1.6f, 1.6f, 1.3f).Lift(0.47f),
        Horn(Dyes.Iron, V(0, 0.47f, 0), V(0, 0.5f, -0.14f), V(0, 0.42f, -0.26f), 0.055f, sides: 4, segments: 2));

    public static Shape BattleAxe(Color metal, Color edge) => Join(
        Rod(Dyes.DarkLeather, V(0, -0.12f, 0), V(0, 0.56f, 0), 0.022f),
        AxeHead(metal, edge).Scale(1.15f).Around(2).TurnY(90).Lift(0.44f),
        Cone(edge, 0.03f, 0.12f, 4).Lift(0.56f));

    public static Shape Spear(Color tip, Color ribbon) => Join(
        Rod(Dyes.Wood, V(0, -0.32f, 0), V(0, 0.68f, 0), 0.018f),
        Lathe(tip, 4, (0.015f, 0.68f), (0.06f, 0.75f), (0, 0.92f)),
        Lathe(ribbon, 6, (0.055f, 0.58f), (0.02f, 0.69f)));

    public static Shape Club(Color wood, Color studs) => Join(
        Lathe(wood, 7, (0.04f, -0.14f), (0.04f, 0.14f), (0.1f, 0.4f), (0.135f, 0.6f), (0.08f, 0.7f)).Rough(0.008f),
        Spike(studs, V(0, 0.56f, 0.1f), V(0, 0.59f, 0.22f), 0.04f, 4).Around(5),
        Spike(studs, V(0, 0.42f, 0.07f), V(0, 0.43f, 0.18f), 0.035f, 4).Around(5).TurnY(36));

    /// <param name="head">Set on top of it, drawn with a radius of about 1.</param>
    public static Shape Staff(Color shaft, params Shape[] head) =>
        Rod(shaft, V(0, -0.36f, 0), V(0, 0.5f, 0), 0.018f, 0.025f) + Join(head).Scale(0.085f).Lift(0.57f);

    /// <summary>Prongs that hold a shining stone: the head of a staff.</summary>
    public static Shape Claw(Color prongs, Color stone) =>
        Horn(prongs, V(0, -1, 0), V(0, -0.6f, 1.9f), V(0, 1.1f, 0.7f), 0.26f, sides: 4, segments: 3).Around(3)
            + Gem(stone, 0.85f);

    public static Shape Gem(Color color, float radius) =>
        Lathe(color, 5, (0, -radius * 1.2f), (radius, 0), (0, radius * 1.6f)).Mottle(0.18f).Glow(0.9f);

    public static Shape Flame(Color color, Color heart, float radius) =>
        Lathe(heart, 6, (0, -1), (0.85f, -0.55f), (1, 0.1f), (0.5f, 1), (0, 2.2f)).FadeTo(color).Bend(0.3f, -0.3f)
            .Mottle(0.1f).Scale(radius).Glow();

    /// <summary>Lies open, two units across.</summary>
    public static Shape OpenBook(Color cover) =>
        (Box(cover, 1, 0.14f, 1.4f, 0.03f) + Box(Dyes.Ivory, 0.88f, 0.2f, 1.2f, 0.06f).Glow(0.3f).Move(-0.05f, 0.14f, 0))
            .Move(0.5f, 0, 0).TurnZ(18).Paired();

    public static Shape RoundShield(Color face, Color rim, float radius = 0.16f) => Strapped(Join(
        Lathe(face, 10, (1, 0), (0.3f, 0.16f)).Paint(face.Shade(0.75f), plank => plank.Centre.X * plank.Centre.Z > 0),
        Ring(rim, 1, 0.11f, 10, 3),
        Dome(rim, 0.32f, 6).Lift(0.14f)).Scale(radius).TurnX(90));

    /// <param name="device">Its emblem, drawn with a radius of about 1.</param>
    public static Shape KiteShield(Color face, Color rim, Shape device)
    {
        (float, float)[] outline = [(-0.16f, 0.17f), (0, 0.22f), (0.16f, 0.17f), (0.15f, -0.06f), (0, -0.26f), (-0.15f, -0.06f)];
        return Strapped(Join(
            Extrude(rim, 0.035f, outline),
            Extrude(face, 0.035f, outline).Scale(0.8f).Move(0, 0, 0.012f),
            device.Scale(0.07f).Move(0, 0.02f, 0.028f)));
    }

    private static Shape Strapped(Shape shield) => shield.TurnX(-22).Move(0, 0, 0.065f);

    private static Shape Hilt(Color color) => Join(
        Rod(Dyes.DarkLeather, V(0, -0.07f, 0), V(0, 0.06f, 0), 0.018f, sides: 4),
        Rod(color, V(-0.085f, 0.065f, 0), V(0.085f, 0.065f, 0), 0.024f, sides: 4),
        Ball(color, 0.03f, 4).Lift(-0.08f));

    private static Shape AxeHead(Color metal, Color edge) => Join(
            Extrude(
                metal, 0.04f, (-0.02f, 0.04f), (0.06f, 0.04f), (0.13f, 0.1f), (0.15f, 0), (0.13f, -0.1f), (0.06f, -0.04f),
                (-0.02f, -0.04f)),
            Extrude(edge, 0.022f, (0.12f, 0.1f), (0.16f, 0.125f), (0.195f, 0), (0.16f, -0.125f), (0.12f, -0.1f)))
        .TurnY(-90);
}
