/*
 * Adds the decoration of a landscape that moves by itself. Build lights the props that carry a
 * light, then makes one Air object that stays in view; it carries motes and mist, and the
 * butterflies circle round it. AddAnimals is a separate step, as it needs the plan and the
 * terrain's heights. The private methods below only describe particles.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Landscape;

/// <summary>What moves in a landscape without mattering: fires, lamps, motes, mist and animals.</summary>
internal static class AmbientLife
{
    public static void Build(Biome biome, IEnumerable<Placement> placements, SceneObject root)
    {
        foreach (var placement in placements)
        {
            if (placement.Prop.Light is { } light) AddLight(light, Vector3.Transform(light.At, placement.ToWorld), root);
        }

        // Made even for a biome without motes or mist, since each butterfly measures its distance
        // from it.
        var air = new SceneObject("Air", root);
        air.Add(new StaysInView());
        if (biome.Motes is { } color) air.Add(new Emitter(Motes(color)));
        if (biome.Mist is { } mist) air.Add(new Emitter(Mist(mist)));
        // The index is the butterfly's seed, which sets its starting point and shifts its clock.
        // With equal seeds they would fly as one.
        foreach (var (index, wings) in biome.Butterflies.Index())
        {
            var butterfly = new SceneObject("Butterfly", root);
            butterfly.Add(new ModelView(Critters.Butterfly) { Material = new Material { Tint = wings } });
            butterfly.Add(new Butterfly(air, index));
        }
    }

    public static void AddAnimals(LandPlan plan, Terrain terrain, SceneObject root)
    {
        foreach (var (index, (mesh, at, range)) in plan.Animals.Index())
        {
            // Over water the ground lies below the surface, so the higher of the two keeps the
            // animal from standing on the bottom.
            var animal = root.AddChild("Animal", at.AtHeight(MathF.Max(terrain.HeightAt(at), Terrain.WaterLevel)));
            animal.Add(new ModelView(mesh));
            animal.Add(new Stroller(range, index));
        }
    }

    private static void AddLight(PropLight light, Vector3 position, SceneObject root)
    {
        var source = new SceneObject("Light", root) { Position = position };
        // A fire of zero means a plain lamp: it keeps the halo, has no flames or embers, and
        // flickers by 0.15 instead of 0.7.
        source.Add(new Emitter(light.Fire > 0 ? [Halo(light), Flames(light), Embers(light)] : [Halo(light)]));
        new SceneObject("Lamp", source) { LocalPosition = Vectors.Up * 0.3f }
            .Add(new Lamp { Color = light.Color, Range = light.Range, Flicker = light.Fire > 0 ? 0.7f : 0.15f });
    }

    /// <summary>
    /// The ends keep the colour and lose only its alpha, so particles fade in and out without a
    /// change of hue.
    /// </summary>
    private static ColorRamp InAndOut(Color color) => new(color.WithAlpha(0), color, color, color.WithAlpha(0));

    private static ParticleStyle Halo(PropLight light) => new()
    {
        Rate = 2,
        Life = 1.5f,
        Size = light.Range * 0.3f,
        Colors = InAndOut(light.Color.WithAlpha(0.13f)),
        Glows = true,
    };

    /// <summary>
    /// Fire scales the area, speed and size but not the rate: at 2 the flames are 1.6 in size,
    /// still at a rate of 16.
    /// </summary>
    private static ParticleStyle Flames(PropLight light) => new()
    {
        Rate = 16,
        Area = new Vector3(0.3f, 0, 0.3f) * light.Fire,
        Speed = new(light.Fire * 1.2f, light.Fire * 2.2f),
        Life = new(0.35f, 0.6f),
        Size = light.Fire * 0.8f,
        SizeOverLife = ParticleStyle.Popping,
        Colors = ColorRamp.Fading(light.Color),
        Sprite = Puffs.Flame,
        Glows = true,
    };

    private static ParticleStyle Embers(PropLight light) => new()
    {
        Rate = 12 * light.Fire,
        Speed = new(0.4f, 0.9f),
        ConeDegrees = 20,
        Wander = 0.15f,
        Life = new(0.8f, 1.6f),
        Size = 0.05f,
        Colors = ColorRamp.Fading(Color.Mix(light.Color, Color.White, 0.4f)),
        Glows = true,
    };

    /// <summary>
    /// Keeps the speed, cone, wander and colours of Motes, so a change to those there changes the
    /// mist too.
    /// </summary>
    private static ParticleStyle Mist(Color color) => Motes(color) with
    {
        Rate = 2.5f,
        Origin = Vectors.Up * 0.7f,
        Area = new Vector3(7, 0, 5),
        Life = new(4, 6),
        Size = new(2, 2.8f),
        Glows = false,
    };

    private static ParticleStyle Motes(Color color) => new()
    {
        Rate = 14,
        Origin = Vectors.Up * 0.8f,
        Area = new Vector3(9, 0.6f, 7),
        Speed = new(0.05f, 0.2f),
        ConeDegrees = 90,
        Wander = 0.3f,
        Life = new(2.5f, 4.5f),
        Size = new(0.05f, 0.11f),
        Colors = InAndOut(color),
        Glows = true,
    };
}
