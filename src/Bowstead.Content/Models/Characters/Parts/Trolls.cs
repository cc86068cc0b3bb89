/*
 * Assembles the living troll and, on a separate joint, its stone remains. Face and Underbite serve
 * both: the living doll carries them as head and jaw, while Petrified joins them into one piece in
 * Stone. The corpse joint has no parent, so it is not tied to the body's joints, and it is stowed
 * once its shape is on.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>The body of a troll: all belly, nose and underbite. It turns to stone when it dies.</summary>
internal static class Trolls
{
    private static readonly Color Stone = Color.Hex("#9a9c98");

    /// <summary>
    /// The darker paint above 1.25 goes on before Mottle, so it is mottled too. The belly reaches
    /// forward to 0.68 + 0.6 = 1.28, so the spot at 1.26 lies on its surface.
    /// </summary>
    public static Doll Troll(Color skin, Color belly, Color cloth, Color light, Shape club) => Doll.Upright(Physique.Hulking)
        .Torso(Lathe(skin, 10, (0.7f, -0.15f), (1.05f, 0.35f), (1.05f, 0.85f), (1.02f, 1.25f), (0.6f, 1.62f), (0, 1.72f))
            .Paint(skin.Shade(0.8f), face => face.Centre.Y > 1.25f).Mottle(0.06f))
        .Torso(Egg(belly, 0.78f, 0.56f, 0.6f, 10).Move(0, 0.56f, 0.68f))
        .Torso(Faces.Spot(belly.Shade(0.6f), 0.06f, 0.05f, sides: 4).Move(0, 0.56f, 1.26f))
        .Torso(Outfits.Tatters(cloth, 0.15f, 0.6f), Ring(Dyes.Rope, 0.95f, 0.07f).Lift(0.14f))
        .Head(Face(skin, belly))
        .GlaringEyes(light, side: 29, up: 14)
        .Jaw(Underbite(belly))
        .Arms(skin, skin, skin.Shade(1.08f), cuff: 1.25f)
        .Legs(skin.Shade(0.85f), skin.Shade(0.9f))
        .Prop(Joints.Club, Joints.HandR, club)
        .Joint(Joints.Corpse, null, Vector3.Zero)
        .On(Joints.Corpse, Petrified())
        .Stow(Joints.Corpse);

    private static Shape Face(Color skin, Color belly) => Join(
        Egg(Color.Mix(skin, belly, 0.5f), 1.05f, 0.9f, 0.95f, 10).Mottle(0.04f),
        Faces.PointedEars(skin, 0.9f),
        Egg(Color.Mix(skin, Dyes.Rust, 0.4f), 0.3f, 0.28f, 0.34f, 6).OnFace(0, -4),
        Faces.Brows(skin.Shade(0.5f), slant: 16, thickness: 0.13f, up: 29, length: 0.34f));

    private static Shape Underbite(Color skin) => Join(
        Box(skin, 1.5f, 0.55f, 1.2f, 0.22f).Move(0, -0.62f, 0.48f),
        Faces.Teeth(3, 0.45f, 0.16f).Move(0, -0.38f, 0.98f),
        Horn(Dyes.Ivory, V(0.55f, -0.45f, 0.9f), V(0.72f, -0.2f, 1.1f), V(0.72f, 0.2f, 1.05f), 0.15f, segments: 3).Paired());

    /// <summary>Its head in stone, and the rubble of the rest, where it fell on its back.</summary>
    private static Shape Petrified()
    {
        // Uses the same 29 and 14 degrees as the glaring eyes, so the hollows lie where the eyes
        // were.
        var hollows = Faces.Spot(Dyes.BlackIron, 0.25f, 0.14f, 0.07f, 6).OnFace(29, 14, 0.93f).Paired();
        // Keeps each colour's green relative to Stone as brightness and drops its hue, so the rust
        // in the nose turns grey. Jaw and hollows are added afterwards and keep their own colours.
        var head = Face(Stone, Stone).Recolor(color => Stone.Shade(color.G / Stone.G)) + Underbite(Stone) + hollows;
        // Lumps shrink from 0.21 to 0.066 as they lie further out. A thirteenth would get a
        // negative radius.
        var rubble = Many(9, index => Lump(Stone, 0.21f - index * 0.018f, seed: index)
            .Move(0, 0.09f - index * 0.008f, 0.06f + index * 0.05f).TurnY(index * 137));
        return head.Scale(Physique.Hulking.Head).Turn(-65, 20, 0).Move(0, 0.15f, -0.62f) + rubble.Mottle().Move(0, 0, -0.15f);
    }
}
