/*
 * Builds Maelthor together with the glowing tear behind him, all under one holder, so that a scene
 * can place or hide them as one. It returns the figure, from which callers make his voice.
 */
namespace Bowstead.Content.Scenes.Story;

/// <summary>The tear in the sky, which Maelthor keeps at his back wherever he shows himself.</summary>
internal static class Rift
{
    private static readonly Vector3 Middle = new(0, 1.15f, 0.75f);

    public static Figure AddWithMaelthor(SceneObject holder, float yaw)
    {
        // The yaw goes to the figure alone, so the tear keeps its place in the holder however he
        // is turned.
        var tear = holder.AddChild("Tear", Middle);
        tear.Add(new Billboard { Sprite = Sprite.Named("story/rift"), Size = new Vector2(3.4f, 2.6f) });
        tear.Add(new Lamp { Color = Portals.Magenta, Range = 4.5f, Strength = 1.3f, Flicker = 0.6f });
        tear.AddEffect(Fx.Vortex(Portals.Magenta), scale: 2);
        holder.AddEffect(Fx.Aura(Portals.Magenta), scale: 2);

        var figure = Speakers.AddBystander(holder, "Maelthor", Vector3.Zero, yaw);
        figure.Object.Add(new StartNecroHelper());
        return figure;
    }
}
