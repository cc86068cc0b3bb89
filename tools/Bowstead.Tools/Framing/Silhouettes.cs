using Bowstead.Desktop;

namespace Bowstead.Tools.Framing;

/// <summary>
/// Draws the subjects alone through the real renderer, each in a flat hue of its own, on a clear picture without fog.
/// Each is drawn whole, whatever stands before it, since only the interface is being asked about.
/// </summary>
public sealed class Silhouettes(Renderer renderer)
{
    /// <summary>One that no scene uses, so that the camera sees only what is moved onto it.</summary>
    private const int AloneLayer = 31;

    /// <summary>Farther than the camera sees, so that no fog is mixed into the paint.</summary>
    private const float FogStart = 1e6f;

    /// <summary>At most <see cref="Coverage.Hues"/> subjects; the world is left as it was.</summary>
    public Bitmap Paint(IReadOnlyList<Subject> subjects)
    {
        var (camera, scene) = (Camera.Main!, Scene.Current);
        var (sees, air) = (camera.LayerMask, scene.Atmosphere);
        var layers = new Dictionary<SceneObject, int>();
        var flashes = new List<(Material Material, Color Flash)>();
        var letters = new List<(WorldText Text, Color Color)>();
        try
        {
            for (var index = 0; index < subjects.Count; index++)
            {
                var paint = Coverage.PaintOf(index);
                foreach (var body in subjects[index].Bodies)
                {
                    foreach (var view in body.AllBelow<ModelView>())
                    {
                        layers.TryAdd(view.Owner, view.Owner.Layer);
                        flashes.Add((view.Material, view.Material.Flash));
                        view.Material.Flash = paint;
                    }

                    foreach (var text in body.AllBelow<WorldText>())
                    {
                        layers.TryAdd(text.Owner, text.Owner.Layer);
                        letters.Add((text, text.Color));
                        text.Color = paint.WithAlpha(text.Color.A);
                    }
                }
            }

            foreach (var owner in layers.Keys) owner.Layer = AloneLayer;
            camera.LayerMask = 1 << AloneLayer;
            scene.Atmosphere = air with { Fog = Color.Clear, FogStart = FogStart, FogEnd = 2 * FogStart };
            return renderer.CaptureWorld();
        }
        finally
        {
            (camera.LayerMask, scene.Atmosphere) = (sees, air);
            foreach (var (owner, layer) in layers) owner.Layer = layer;
            for (var i = flashes.Count - 1; i >= 0; i--) flashes[i].Material.Flash = flashes[i].Flash;
            for (var i = letters.Count - 1; i >= 0; i--) letters[i].Text.Color = letters[i].Color;
        }
    }
}
