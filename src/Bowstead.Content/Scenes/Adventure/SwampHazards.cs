namespace Bowstead.Content.Scenes.Adventure;

/// <summary>The poison pools and the things that erupt, where a location has marks for them.</summary>
internal static class SwampHazards
{
    private const int Damage = 28;

    private static readonly Color Poison = Color.Hex("#9be02e");
    private static readonly Func<Vector3, int, SceneObject>[] Kinds = [HazardSites.GooVent, HazardSites.FlyNest, HazardSites.BombVent];

    private static readonly Mesh Pool = (Shapes.Disc(Poison.Shade(0.45f), 1.06f, 14) + Shapes.Disc(Poison, 0.95f, 14).Lift(0.01f).Mottle(0.08f).Glow(0.45f))
        .Warp(point => point + Noise.Offset(point, 3).Flat() * 0.07f).Lift(0.03f).ToMesh();

    public static void Add(Location location, SceneObject root)
    {
        foreach (var (index, at) in location.Named(MarkNames.Hazard).Index()) Kinds[index % Kinds.Length](at, Damage);
        foreach (var mark in location.Marks<PoisonMark>()) AddPool(root.AddChild("Poison pool", mark.Position), mark.Radius);
    }

    private static void AddPool(SceneObject pool, float radius)
    {
        var look = pool.AddModel(Pool);
        (look.CastsShadow, look.Owner.Scale) = (false, new Vector3(radius, 1, radius));
        pool.AddEffect(Fx.Bubbles(Poison, radius * 0.85f));
        pool.AddReach(radius).Tag = Tags.PoisonZone;
    }
}
