using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.World;

/// <summary>The lamps that matter most to a view, as the shaders want them.</summary>
internal sealed class NearbyLamps(Quality quality)
{
    // The shaders have the same numbers.
    private const int MostWhenFull = 8;
    private const int MostWhenFast = 4;

    /// <summary>A lamp dims over this distance before a nearer one takes its place, so that it never pops.</summary>
    private const float HandOver = 1.5f;

    private readonly List<(Lamp Lamp, float Distance)> seen = [];
    private readonly int most = quality == Quality.Full ? MostWhenFull : MostWhenFast;

    public int Count { get; private set; }

    /// <summary>Position, and one over the squared range.</summary>
    public Vector4[] Places { get; } = new Vector4[MostWhenFull];

    public Vector4[] Colors { get; } = new Vector4[MostWhenFull];

    public void Clear()
    {
        Count = 0;
        Array.Clear(Colors);
    }

    public void Choose(in Viewpoint view, Vector3 focus, float seconds)
    {
        Clear();
        seen.Clear();
        foreach (var lamp in Lamp.All)
        {
            var reach = new Vector3(lamp.Range);
            var lit = new Extent(lamp.Position - reach, lamp.Position + reach);
            if (lamp is { Strength: > 0, Range: > 0 } &&
                view.Frustum.Sees(lit)) seen.Add((lamp, lamp.Position.DistanceTo(focus)));
        }

        seen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        Count = Math.Min(seen.Count, most);
        var firstLeftOut = seen.Count > most ? seen[most].Distance : float.MaxValue;
        for (var i = 0; i < Count; i++)
        {
            var (lamp, distance) = seen[i];
            var strength = lamp.Strength * Waver(lamp, seconds) * ((firstLeftOut - distance) / HandOver).Clamp01();
            Places[i] = new Vector4(lamp.Position, 1 / (lamp.Range * lamp.Range));
            Colors[i] = new Vector4(lamp.Color.Linear() * strength, 0);
        }
    }

    private static float Waver(Lamp lamp, float seconds)
    {
        var phase = seconds + lamp.Position.X + lamp.Position.Z * 0.37f;
        return 1 + lamp.Flicker * (0.13f * MathF.Sin(phase * 9.1f) + 0.08f * MathF.Sin(phase * 21.7f));
    }
}
