/*
 * Turns a location's marks into swamp dangers through Add. Hazard marks become erupting sites, and
 * poison marks become pools made of a water surface, a bank, a lamp, bubbles and a tagged reach.
 * The pool meshes are built once, then stretched to each mark's radius.
 */
using Bowstead.Content.Models.Props;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Scenes.Adventure;

/// <summary>The poison pools and the things that erupt, where a location has marks for them.</summary>
internal static class SwampHazards
{
    private const int Damage = 28;

    private static readonly Color Poison = Hex("#9be02e");

    /// <summary>
    /// Add deals these out in turn, so reordering them changes what stands at existing marks.
    /// </summary>
    private static readonly Func<Vector3, int, SceneObject>[] Kinds =
        [HazardSites.GooVent, HazardSites.FlyNest, HazardSites.BombVent];

    private static readonly Mesh Ooze = Wetland.Pool(Hex("#c4f83c"), Hex("#4ca818"), seed: 1).Glow(0.75f).ToMesh();

    /// <summary>Blackened mud, and the bones of what went in.</summary>
    private static readonly Mesh Bank = Join(
        Ring(Hex("#4a3850"), 1.03f, 0.09f, 28).Scale(1, 0.8f, 1).Warp(point => Wetland.Lobed(point, seed: 1)).Rough(0.02f),
        Clump(9, 0, 3, i => Lump(Hex("#5c4864"), Vary(3, i, 0.07f, 0.15f), 0, i).Move(0, 0.03f, 1.1f)),
        Many(4, i => Horn(Ivory, V(0, 0, 0), V(0, 0.4f, 0), V(0, 0.36f - i * 0.04f, -0.26f), 0.035f, 0.01f, 4, 3)
            .Move(i * 0.13f, 0, 0.4f)).TurnY(40)).FromAbove().ToMesh();

    public static void Add(Location location, SceneObject root)
    {
        // The remainder repeats the three kinds: marks 0 and 3 get goo, 1 and 4 flies, 2 and 5
        // bombs.
        foreach (var (index, at) in location.Named(MarkNames.Hazard).Index()) Kinds[index % Kinds.Length](at, Damage);
        foreach (var mark in location.Marks<PoisonMark>()) AddPool(root.AddChild("Poison pool", mark.Position), mark.Radius);
    }

    private static void AddPool(SceneObject pool, float radius)
    {
        // Height stays at 1, so a wide pool is no deeper and its bank no taller than a small
        // one's.
        var size = new Vector3(radius, 1, radius);
        pool.AddModel(Ooze, material: new Material { Shading = Shading.Water }).Owner.Scale = size;
        pool.AddModel(Bank).Owner.Scale = size;
        pool.AddChild("Glow", Vectors.Up * 0.5f).Add(new Lamp { Color = Poison, Range = radius * 2, Strength = 0.5f });
        pool.AddEffect(Fx.Bubbles(Poison, radius * 0.85f));
        // The reach takes the unscaled radius itself, since it sits on the pool object and not on
        // the stretched models.
        pool.AddReach(radius).Tag = Tags.PoisonZone;
    }
}
