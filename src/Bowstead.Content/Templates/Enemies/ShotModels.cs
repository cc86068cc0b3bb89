/*
 * Models projectiles and conjured things from the kit's simple shapes. The methods return shapes
 * and not meshes, so a caller can still repeat, turn or scale them before making a mesh, as
 * ArrowCrest does with Arrow. Rows and rings of parts come from Many, where the index is turned
 * into a side, a height or an angle.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Templates.Enemies;

/// <summary>The shapes of what enemies throw and call up. Those that fly point along +z.</summary>
internal static class ShotModels
{
    public static readonly Color Sandstone = Color.Hex("#a9744a");
    public static readonly Color Basalt = Color.Hex("#4a3d42");
    public static readonly Color Earth = Color.Hex("#8a6a48");

    private static readonly Color Ivory = Color.Hex("#f0e6cc");
    private static readonly Color Blood = Color.Hex("#a3122a");

    public static Shape Arrow(Color glow) => Join(
        Rod(Color.Hex("#3a2a30"), V(0, 0, -0.3f), V(0, 0, 0.14f), 0.016f, sides: 4),
        Spike(glow, V(0, 0, 0.1f), V(0, 0, 0.3f), 0.055f, 4).Glow(),
        Leaf(glow, 0.2f, 0.12f).TurnX(90).Move(0, 0, -0.34f).Glow(0.6f),
        Leaf(glow, 0.2f, 0.12f).TurnX(90).TurnZ(90).Move(0, 0, -0.34f).Glow(0.6f));

    public static Shape Bone()
    {
        var knuckle = Ball(Ivory, 0.05f, 5).Row(2, V(0, 0, 0.07f)).Move(0.17f, 0, 0);
        // Only one half is modelled, from the middle to the knuckles at 0.17, and Paired supplies
        // the other.
        return (Rod(Ivory, V(0, 0, 0), V(0.16f, 0, 0), 0.03f) + knuckle).Paired().Glow(0.3f);
    }

    public static Shape Rock(Color? veins)
    {
        var stone = Lump(veins is null ? Sandstone : Basalt, 0.19f, seed: 3, roughness: 0.2f).Mottle(0.1f);
        // The glowing lump is a hair smaller than the stone, 0.188 against 0.19, so it shows only
        // where the two uneven surfaces cross.
        return veins is { } glow ? stone + Lump(glow, 0.188f, seed: 8).TurnY(35).Glow() : stone;
    }

    public static Shape Orb(Color color, float radius) =>
        Lump(color, radius, detail: 1, roughness: 0.08f).Mottle(0.12f).Glow(0.85f);

    /// <summary>A crest of earth that leans the way it travels.</summary>
    public static Shape Ridge() => Many(7, i =>
    {
        // Runs from -1 to 1 over the seven spikes. The middle one is 0.62 high and stands 0.1
        // forward; the outer ones are 0.32 high and stand 0.2 back, which bends the crest.
        var side = (i - 3) / 3f;
        var height = 0.62f - 0.3f * MathF.Abs(side);
        var spike = Shard(Earth, 0.13f, height).Turn(22, i * 50, 0).TurnZ(-side * 22);
        return spike.Move(side * 0.36f, -0.05f, 0.1f - 0.3f * side * side);
    }).Rough(0.02f);

    /// <summary>Arrows that fly in a crescent.</summary>
    public static Shape ArrowCrest(Color glow) => Many(7, i =>
    {
        var side = (i - 3) / 3f;
        // Arrows turn outwards by up to 12 degrees and drop back by up to 0.3 at the ends, while
        // their heights alternate between 0.25 and 0.45.
        return Arrow(glow).Scale(1.3f).Turn(-6, side * 12, 0).Move(side * 0.46f, 0.25f + 0.2f * (i % 2), -0.3f * side * side);
    });

    public static Shape BloodTree()
    {
        const float Height = 1.7f;
        var bright = Color.Hex("#ff3a4e");
        var trunk = Lathe(Blood, 7, (0.34f, 0), (0.17f, 0.25f), (0.13f, 0.8f), (0.06f, 1.3f), (0, Height));
        var branches = Many(9, i =>
        {
            // Higher branches are shorter: the first leaves the trunk at 0.45 and reaches 0.85,
            // the last leaves at 1.17 and reaches 0.41.
            var (from, reach) = (0.45f + i * 0.09f, 0.85f - i * 0.055f);
            // Steps of 137 degrees keep the nine branches from standing above one another.
            return Horn(Blood, V(0, from, 0), V(0, from, reach), V(0, from + 0.55f, reach), 0.07f, 0.005f).TurnY(i * 137);
        });
        var thorns = Horn(Blood, V(0, -0.05f, 0.6f), V(0, 0.25f, 0.9f), V(0, 0.55f, 0.7f), 0.09f, 0.005f).Around(8);
        // Colour runs from the ground to the trunk's top. It is clamped because thorns begin below
        // the ground and the highest branch ends at 1.72, just over the height of 1.7.
        return (trunk + branches + thorns).Jitter(0.015f).FadeTo(bright).Glow(0.35f).Along(point => (point.Y / Height).Clamp01());
    }

    public static Shape Hands(Color glow, float radius) => Many(7, i =>
    {
        // Hand 0 is the large one in the middle. The other six stand around it 60 degrees apart at
        // 0.7 of the radius, with scales alternating between 1 and 0.85.
        var hand = Hand(Color.Mix(glow, Color.Hex("#3a2450"), 0.7f), glow).Scale(i == 0 ? 1.25f : 0.85f + 0.15f * (i % 2));
        return i == 0 ? hand.TurnY(180) : hand.Turn(12, 180, 0).Move(0, 0, radius * 0.7f).TurnY(i * 60);
    });

    public static Shape GooPod(Color goo) => Join(
        Lump(goo, 0.24f, detail: 1).Lift(0.16f).Glow(0.5f),
        Ball(goo.Shade(1.4f), 0.07f, 5).Move(0.17f, 0.28f, 0).Around(5).Glow());

    private static Shape Hand(Color skin, Color glow)
    {
        var fingers = Many(4, i =>
        {
            var x = (i - 1.5f) * 0.055f;
            // Fingers spread as they rise, since x is doubled halfway, and their tips curl towards
            // +z.
            return Horn(skin, V(x, 0.42f, 0), V(x * 2, 0.66f, -0.03f), V(x * 1.8f, 0.66f, 0.14f), 0.028f, 0.006f);
        });
        var thumb = Horn(skin, V(0.07f, 0.34f, 0), V(0.2f, 0.38f, 0.03f), V(0.17f, 0.5f, 0.11f), 0.03f, 0.008f);
        var arm = Rod(skin, V(0, -0.05f, -0.05f), V(0, 0.32f, 0), 0.07f, 0.045f) + Box(skin, 0.19f, 0.17f, 0.07f).Lift(0.37f);
        return (arm + fingers + thumb).FadeTo(glow).Glow(0.5f);
    }
}
