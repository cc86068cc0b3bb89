using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Landscape.Dressing;

/// <summary>The kinds of ground that props are strewn over.</summary>
public static class Zones
{
    /// <summary>Open ground and its borders, where plants grow.</summary>
    public static bool Meadow(Terrain land, Vector2 at) => land.Walk[at] < 0.6f && land.Paving[at] > 0 && OffTrail(land, at);

    public static bool Open(Terrain land, Vector2 at) =>
        land.Walk[at] < 0 && land.Paving[at] > 0.2f && land.Water[at] > land.Biome.ShoreWidth + 0.2f && IsDry(land, at);

    /// <summary>The dark patches of a meadow.</summary>
    public static bool Lush(Terrain land, Vector2 at) => land.Patches[at] < Terrain.DarkPatch + 0.05f && Meadow(land, at);

    /// <summary>The light patches of a meadow.</summary>
    public static bool Bare(Terrain land, Vector2 at) => land.Patches[at] > 0 && land.Water[at] > 1 && Meadow(land, at);

    public static bool OffTrail(Terrain land, Vector2 at) => land.Trail[at] > 0.05f && IsDry(land, at);

    public static bool Trail(Terrain land, Vector2 at) => land.Trail[at] < 0 && land.Paving[at] > 0 && IsDry(land, at);

    /// <summary>The sides of trails and paving.</summary>
    public static bool Verge(Terrain land, Vector2 at) =>
        MathF.Min(land.Trail[at], land.Paving[at]) is > 0 and < 0.3f && IsDry(land, at);

    public static bool Paving(Terrain land, Vector2 at) => land.Paving[at] < 0 && land.Walk[at] < 0 && IsDry(land, at);

    /// <summary>Just inside the edge.</summary>
    public static bool Fringe(Terrain land, Vector2 at) => land.Walk[at] is > -0.7f and < 0.2f && OffTrail(land, at);

    /// <summary>Just beyond the edge.</summary>
    public static bool Thicket(Terrain land, Vector2 at) => land.Walk[at] is > 0.5f and < 4 && IsDry(land, at);

    public static bool Wild(Terrain land, Vector2 at) => land.Walk[at] is > 0.7f and < 8 && IsDry(land, at);

    /// <summary>The wilderness past the bank.</summary>
    public static bool Beyond(Terrain land, Vector2 at) => land.Walk[at] > land.Biome.BankWidth + 0.4f && land.Walk[at] < 10;

    public static bool Shore(Terrain land, Vector2 at) =>
        land.Walk[at] < 6 && land.Water[at] is > -0.25f and < 0.35f && OffDeck(land, at);

    public static bool Afloat(Terrain land, Vector2 at) =>
        land.Walk[at] < 7 && land.DeepWater[at] is > -3 and < -0.5f && OffDeck(land, at);

    private static bool IsDry(Terrain land, Vector2 at) =>
        land.Water[at] > 0.35f && (land.DeepWater[at] > 1.6f || land.Deck[at] > 0.2f);

    private static bool OffDeck(Terrain land, Vector2 at) => land.Deck[at] > 0.4f;
}
