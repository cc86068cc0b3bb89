/*
 * Builds trees and their remains as props. Some are fixed fields, while others are methods that
 * take colours as hex text and return a new prop on each call. Most of the work lies in shared
 * parts: Trunk with its Roots, then Crown for rounded foliage or Boughs for the tiers of a
 * conifer, which the caller lifts to sit on the trunk. The seed is handed down through these
 * parts, so one seed settles the shape of the whole tree.
 */
using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

public static class Trees
{
    public static readonly Prop Palm = new(seed =>
    {
        // The trunk's tip and the foot of the crown share this point, so they stay joined as the
        // seed changes it: seed 0 gives (0.3, 1.1), seed 1 gives (0.38, 1.22).
        var top = V(0.3f + seed * 0.08f, 1.1f + seed * 0.12f, 0);
        // The cast to int cuts the height into bands of 1 / 4.5, about 0.22: a face at y = 0.1
        // falls in band 0 and is dark, one at 0.3 in band 1 and keeps its colour. Truncation
        // towards zero keeps the buried foot in band 0.
        var trunk = Horn(Hex("#b58a58"), V(0, -0.1f, 0), V(0, 0.7f, 0), top, 0.13f, 0.07f, 6, 7)
            .Paint(Hex("#96693f"), face => (int)(face.Centre.Y * 4.5f) % 2 == 0);
        var fronds = Clump(10, 0.02f, seed, i =>
            Plants.Frond(Hex("#2f8f45"), Hex("#8fd650"), Vary(seed, i, 0.7f, 0.9f), 0.3f, 55).TurnX(i % 2 == 0 ? 28 : 55));
        var nuts = Lump(Bark, 0.08f).Move(0, -0.06f, 0.1f).Around(3);
        return trunk + (fronds.Mottle().Flutter(0.07f) + nuts).Move(top);
    })
    { Radius = 0.3f, Footprint = [Area.Circle(0, 0, 0.15f)], OnMap = Hex("#4fae4a") };

    public static readonly Prop Stump = new(seed =>
        (Lathe(Bark, 7, (0.25f, 0), (0.19f, 0.1f), (0.18f, 0.24f)).Topped(CutWood, 0.95f) + Roots(Bark, 0.17f, seed))
            .Rough(0.012f, seed) +
        Band(Timber, 0.07f, 0.095f, 7).Lift(0.255f))
    { Radius = 0.24f, IsSolid = true };

    /// <summary>
    /// Only the main rod has its ends painted as cut wood, because the branch is added after Paint.
    /// The top colour then covers both.
    /// </summary>
    public static readonly Prop Log = new(seed =>
        (Rod(Bark, V(-0.6f, 0.13f, 0), V(0.6f, 0.12f, 0), 0.16f, 0.14f, 7)
            .Paint(CutWood, face => MathF.Abs(face.Normal.X) > 0.9f) +
         Rod(Bark, V(0.2f, 0.15f, 0), V(0.32f, 0.36f, 0.1f), 0.05f, 0.035f, 5)).Topped(seed == 1 ? Bark.Shade(1.2f) : Moss, 0.85f)
         .Rough(0.012f, seed))
    { Radius = 0.3f, Footprint = [Area.Strip(new(-0.45f, 0), new(0.45f, 0), 0.32f)] };

    public static Prop Broadleaf(string dark, string light, string bark = "#80583a") => new(seed =>
        Trunk(Hex(bark), 0.12f, 0.85f, seed) + Crown(Hex(dark), Hex(light), 0.56f, seed).Lift(1))
    { Radius = 0.6f, Footprint = [Area.Circle(0, 0, 0.18f)], OnMap = Hex(light).Shade(0.8f) };

    public static Prop Birch(string dark, string light) => new(seed =>
        Horn(Linen, V(0, -0.1f, 0), V(0.1f, 0.6f, 0), V(0, 1.1f, 0), 0.08f, 0.05f, 5, 6)
            .Paint(Iron, face => Noise.At(face.Centre, seed) > 0.65f) +
        Crown(Hex(dark), Hex(light), 0.42f, seed).Scale(1, 1.3f, 1).Lift(1.1f))
    { Radius = 0.5f, Footprint = [Area.Circle(0, 0, 0.12f)], OnMap = Hex(light).Shade(0.8f) };

    public static Prop Pine(string dark, string light) => new(seed =>
        Trunk(Bark, 0.11f, 0.6f, seed) + Boughs(Hex(dark), Hex(light), 0.68f, 4, seed).Lift(0.26f))
    { Radius = 0.52f, Footprint = [Area.Circle(0, 0, 0.3f)], OnMap = Hex(light).Shade(0.8f) };

    public static Prop GiantPine(string dark, string light) => new(seed =>
        Trunk(Hex("#96603f"), 0.3f, 1.1f, seed) + Boughs(Hex(dark), Hex(light), 1.15f, 4, seed).Lift(0.85f))
    { Radius = 0.95f, Footprint = [Area.Circle(0, 0, 0.48f)], OnMap = Hex(light).Shade(0.8f) };

    public static Prop Cypress(string dark, string light) => new(seed => Trunk(Bark, 0.07f, 0.4f, seed) +
        Lathe(Hex(dark), 7, (0.16f, 0.2f), (0.33f, 0.5f), (0.34f, 0.85f), (0.24f, 1.3f), (0.12f, 1.65f), (0, 1.95f))
            .Jitter(0.035f, seed).FadeTo(Hex(light)).Mottle().Sway(0.04f))
    { Radius = 0.32f, IsSolid = true, OnMap = Hex(dark) };

    public static Prop Dead(string bark, string? embers = null) => new(seed =>
    {
        var limbs = Clump(4, 0, seed, i =>
        {
            // Higher limbs fork further up and reach less far: the forks run from 0.55 to 1.06,
            // within the trunk's 1.2, and the tips draw in from 0.7 to 0.4.
            var (fork, tip) = (V(0, 0.55f + i * 0.17f, 0), V(0.1f, 1.15f + i * 0.2f, 0.7f - i * 0.1f));
            var elbow = V(-0.1f, fork.Y + 0.1f, tip.Z * 0.8f);
            // Weights of 1, 2 and 1 give the middle of the quadratic curve over fork, elbow and
            // tip, so the twig springs from halfway along the limb.
            var twigFoot = (fork + elbow * 2 + tip) / 4;
            return Horn(Hex(bark), fork, elbow, tip, 0.075f, 0, 4, 3) +
                Spike(Hex(bark), twigFoot, twigFoot + V(-0.28f, 0.25f, 0.2f), 0.03f, 3);
        });
        var tree = (Trunk(Hex(bark), 0.14f, 1.2f, seed) + limbs).FadeTo(Hex(bark).Shade(1.35f)).Sway(0.02f);
        // Embers are set after the fade so that it cannot recolour them. Faces whose noise exceeds
        // 0.8 take the ember colour and glow; without embers the tree is returned as it is.
        return embers is null ? tree : tree.EachFace(face =>
            Noise.At(face.Centre, seed) > 0.8f
                ? face.With(corner => corner with { Color = Hex(embers) }) with { Glow = 1 } : face);
    })
    { Radius = 0.45f, Footprint = [Area.Circle(0, 0, 0.18f)] };

    /// <summary>Stands on arched roots and trails long strands.</summary>
    public static Prop Mangrove(string dark, string light, string trailing) => new(seed =>
    {
        var wood = Hex("#74603f");
        var roots = Clump(6, 0, seed, i =>
            Horn(wood, V(0, 0.6f, 0), V(0, 0.55f, 0.5f), V(0, -0.3f, Vary(seed, i, 0.5f, 0.8f)), 0.085f, 0.04f, 4, 3));
        // The trunk starts at 0.4, below the 0.6 where the roots begin, so the two overlap and no
        // gap shows.
        var trunk = Horn(wood, V(0, 0.4f, 0), V(0.2f, 0.9f, 0), V(0, 1.5f, 0), 0.19f, 0.11f, 6, 3);
        var strands = Clump(11, 0.12f, seed, i =>
            Spike(Hex(trailing), V(0, 1.5f, 0.7f), V(0, Vary(seed, i, 0.6f, 1), 0.76f), 0.07f, 3).DarkBase().Flutter(0.07f));
        var crown = Crown(Hex(dark), Hex(light), 0.66f, seed).Scale(1, 0.7f, 1).Lift(1.55f);
        // The closing scale shrinks the whole tree, but not the Radius and Footprint below, which
        // are already in final units.
        return Join((roots + trunk).Topped(Moss, 0.8f).Rough(0.015f, seed), strands, crown).Scale(0.78f);
    })
    { Radius = 0.6f, Footprint = [Area.Circle(0, 0, 0.4f)], OnMap = Hex(light).Shade(0.8f) };

    /// <summary>
    /// The profile starts 0.2 below the ground, which hides the foot on uneven terrain. Girth,
    /// roots and roughness all follow the radius, so thick and thin trunks keep the same character.
    /// </summary>
    internal static Shape Trunk(Color bark, float radius, float height, int seed) =>
        (Lathe(bark, 7, (radius * 1.5f, -0.2f), (radius * 1.1f, height * 0.2f), (radius * 0.9f, height * 0.6f),
            (radius * 0.75f, height)) +
         Roots(bark, radius, seed)).Rough(radius * 0.12f, seed).FromAbove();

    /// <summary>
    /// One large lump carries three smaller ones around it. Their heights are drawn at i + 5
    /// because Vary gives the same number for the same seed and index, which would tie height to
    /// size.
    /// </summary>
    internal static Shape Crown(Color dark, Color light, float radius, int seed) =>
        (Lump(dark, radius, 1, seed).Scale(1, 0.85f, 1).Lift(radius * 0.3f) + Clump(3, radius * 0.85f, seed, i =>
            Lump(dark, radius * Vary(seed, i, 0.58f, 0.74f), 1, seed + i).Lift(radius * Vary(seed, i + 5, -0.25f, 0.05f))))
        .FromAbove().FadeTo(light).Mottle(0.085f, seed).Sway();

    /// <summary>
    /// With a radius of 0, Clump only turns the roots, which are already set off from the middle.
    /// For a trunk of 0.12 they reach 0.25 to 0.34 and end just below the ground.
    /// </summary>
    private static Shape Roots(Color bark, float radius, int seed) =>
        Clump(5, 0, seed, i =>
            Spike(bark, V(0, radius * 0.7f, radius * 0.5f), V(0, -0.04f, radius * Vary(seed, i, 2.1f, 2.8f)), radius * 0.55f, 4));

    /// <summary>Tiers with a saw-toothed hem.</summary>
    private static Shape Boughs(Color dark, Color light, float radius, int tiers, int seed) => Many(tiers, tier =>
    {
        const int Sides = 14;
        // Four tiers have 1, 0.8, 0.6 and 0.4 of the radius, so even the topmost keeps some width.
        var width = radius * (1 - 0.8f * tier / tiers);
        var skirt = Lathe(Color.Mix(dark, light, 0.55f + 0.45f * tier / tiers), Sides, (width, 0), (0, radius * 0.9f)).FromAbove()
            .FadeTo(dark);
        // The notches must be cut first, because they are recognised by a height of exactly 0,
        // which Jitter and Lift would change. Turning each tier by 37 degrees keeps the teeth from
        // lining up.
        return skirt.Warp(point => IsNotch(point) ? V(point.X * 0.8f, radius * 0.1f, point.Z * 0.8f) : point)
            .Jitter(0.025f, seed + tier).TurnY(tier * 37).Lift(tier * radius * 0.48f);

        // Picks every second corner of the hem by its sector. Negative sectors work too, since an
        // even number leaves 0 whatever its sign. Sides must stay even, or two like corners would
        // meet where the circle closes.
        static bool IsNotch(Vector3 point) =>
            point.Y == 0 && (int)MathF.Floor(MathF.Atan2(point.X, point.Z) / MathF.Tau * Sides) % 2 == 0;
    }).Mottle(0.05f, seed).Sway(0.04f);
}
