/*
 * Builds the scene behind the title and returns the camera that looks at it. Build sets the
 * atmosphere of the current scene, adds the scenery as one object, then the fire, the figures, the
 * drifting camera and the sky. The scenery comes from Ground, Camp, Meadow and Woods, and is kept
 * in a Lazy, so that later calls of Build use the same pieces again. HeightAt ties these together:
 * the ground mesh and the props both take their height from it, so a change to the hills moves
 * what stands on them.
 */
using Bowstead.Content.Models.Props;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Opening;

/// <summary>
/// The title's view: a camp on the brow of a hill, seen from the grass, with wooded hills falling away behind it.
/// </summary>
internal static class TitleCamp
{
    /// <summary>
    /// The z at which the level ground ends. Worn soil stops here, the meadow runs 0.5 past it and
    /// the woods begin 5 beyond it.
    /// </summary>
    private const float Brow = 8;

    /// <summary>
    /// Fire, flames, embers, light, worn soil and the gap in the grass are all placed from this
    /// point, so the hearth can be moved by changing it alone.
    /// </summary>
    private static readonly Vector3 Hearth = new(1.25f, 0, 4.1f);
    private static readonly Vector3 HeroPlace = new(-1.35f, 0, 3.6f);
    private static readonly Color Haze = Hex("#c87f9c");
    private static readonly Lazy<SceneryPiece[]> Pieces = new(() => [Ground(), .. Camp(), .. Meadow(), .. Woods()]);

    public static Camera Build()
    {
        Scene.Current.Atmosphere = new Atmosphere
        {
            SunDirection = V(0.3f, -0.55f, 0.78f).Direction(),
            Sun = Hex("#ffd9a8"),
            SunStrength = 1.15f,
            Sky = Hex("#a08cd8"),
            Fog = Haze,
            FogStart = 7,
            FogEnd = 46,
            Clouds = 0,
        };
        var land = new SceneObject("Camp");
        land.Add(new Scenery(Pieces.Value));
        land.AddEffect([.. Fx.Flames(Fx.FireColor), .. Fx.Embers(Fx.FireColor)], Hearth.Raised(0.08f), 0.9f);
        land.AddEffect(Fx.Motes(Hex("#ffe9a0"), radius: 3, rate: 14), V(0, 0.05f, 4.6f), 0.5f);
        new SceneObject("Firelight") { Position = Hearth.Raised(0.35f) }
            .Add(new Lamp { Color = Fx.FireColor, Range = 2.6f, Flicker = 0.7f });

        // Figures take their height from the given place and not from HeightAt. That holds as long
        // as they stand before the brow, where the ground is at 0.
        var hero = Person("Hero", HeroPlace, yaw: 160);
        hero.Prop(Joints.Bow).Active = true;
        hero.Puppet.Set(Motions.Bow, true);
        Person("Girl", V(1.8f, 0, 4.2f), yaw: 222);
        Person("Wisp", V(-2.45f, 0.2f, 4.9f), yaw: 150);

        // Starts at -0.06 and swings to 0.06 and back without end, so the drift is even about the
        // middle.
        var eye = new SceneObject("Camera") { Position = V(-0.06f, 0.85f, 0), Rotation = Turn.Degrees(-0.5f, 0, 0) };
        eye.MoveTo(Axis.X, 0.06f, 9).Eased(Ease.SineInOut).Yoyo(Tween.Forever);
        TitleSky.Build();
        // The far corners of the ground lie about 48 away (32 deep, 36 to the side), so 60 keeps
        // them in view, and the fog is full at 46, just before they end.
        return eye.Add(new Camera { Far = 60 });
    }

    private static Figure Person(string name, Vector3 place, float yaw) =>
        Figures.Build(name, new SceneObject(name) { Position = place, Rotation = Turn.Yaw(yaw) });

    /// <summary>Level under the camp, then down into a valley that rises again at either side.</summary>
    private static float HeightAt(float x, float z)
    {
        // Goes from 0 at z = 8 to 1 at z = 14 and scales the whole height, so the camp is exactly
        // level and the slope starts without a step. In the middle of the valley, at x = 0 and z =
        // 14, the height is -2.4 plus noise; from 11 to either side it is -0.2 plus noise.
        var beyond = ((z - Brow) / 6).Clamp01();
        var sides = MathF.Min(MathF.Abs(x) * 0.2f, 2.2f);
        return beyond * (sides - 2.4f + Noise.Rolling(new Vector2(x, z), 5, 3) * 0.7f);
    }

    /// <summary>
    /// Measured along x alone, from a trail that winds up to 0.45 to either side.
    /// </summary>
    private static float FromTrail(float x, float z) => MathF.Abs(x - MathF.Sin(z * 0.75f + 0.4f) * 0.45f);

    private static SceneryPiece Ground()
    {
        // The cells grow with the distance, so that they look about the same size.
        var sheet = Sheet(White, 72, 56, (across, along) =>
        {
            // Grows by a constant factor per row: 1.6 at the near edge, about 7.2 halfway and 32
            // at the far edge.
            var z = 1.6f * MathF.Pow(20, along);
            var x = (across - 0.5f) * (z * 2.2f + 2);
            // The shift grows with z, as the cells do. Y is replaced afterwards, so the noise
            // moves a corner sideways only.
            var point = V(x, 0, z) + Noise.Offset(V(x, 0, z), 1) * z * 0.01f;
            return point with { Y = HeightAt(x, z) };
        });
        // A face gets one colour for all its corners, taken at its centre, which keeps the edges
        // between soil and grass sharp.
        var ground = sheet.Where(face => face.Normal.Y > 0)
            .EachFace(face => face.With(corner => corner with { Color = Soil(face.Centre) }));
        return new SceneryPiece(ground.Mottle(0.03f).ToMesh(), Matrix4x4.Identity, CastsShadow: false);
    }

    private static Color Soil(Vector3 place)
    {
        var isWorn = place.Z < Brow && (FromTrail(place.X, place.Z) < 0.36f || place.DistanceTo(Hearth) < 0.6f);
        // Brings noise from -1 to 1 into the range 0 to 1 that the mix needs.
        var lushness = Noise.Rolling(place.FromAbove(), 1.2f, 2) * 0.5f + 0.5f;
        return isWorn ? Hex("#d6ab6e") : Mix(Hex("#5c9e3c"), Hex("#8fc24a"), lushness);
    }

    private static SceneryPiece Set(Prop prop, float x, float z, float yaw = 0, float scale = 1, bool shadow = true)
    {
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw));
        // Set last, so that neither scale nor turn affects the position.
        pose.Translation = V(x, HeightAt(x, z), z);
        // The mesh is chosen by position, so it is the same in each run, but moving a prop may
        // change its shape. At x = -2.5 and z = 3.7 the sum 1.2 gives 8, and with three meshes
        // that picks index 2. A prop needs at least one mesh, or the remainder divides by zero.
        return new SceneryPiece(prop.Meshes[(int)(MathF.Abs(x + z) * 7) % prop.Meshes.Count], pose, prop.Shading, shadow);
    }

    private static SceneryPiece[] Camp()
    {
        var bush = Plants.Bush("#3a8038", "#86c84a", "#ffc4dc");
        var boulder = Rocks.Boulder("#9a9ca6", "#86b44c");
        return
        [
            Set(Homestead.GreatOak, -4.7f, 7.7f, yaw: -20, scale: 1.1f),
            Set(Timberwork.Target, -1.5f, 7, yaw: -15),
            Set(Timberwork.Fence, -2.6f, 7.9f, yaw: 6),
            Set(Timberwork.Signpost, 1.15f, 7.7f, yaw: 15),
            Set(Camps.Fire, Hearth.X, Hearth.Z),
            Set(Camps.Tent("#f1e6cc", "#d87a4a"), 3, 6.4f, yaw: 32),
            Set(Timberwork.Woodpile, 1.95f, 7.2f, yaw: 20),
            Set(Timberwork.Barrel, 2.85f, 4.9f),
            Set(Trees.Broadleaf("#d0682a", "#ffc24a"), 5.3f, 7.6f, scale: 1.15f),
            Set(boulder, -2.5f, 3.7f, scale: 0.8f),
            Set(boulder, -4.4f, 5.2f),
            Set(bush, -3.1f, 5),
            Set(bush, 2.2f, 3.1f, scale: 0.7f),
            Set(bush, 4.2f, 5.4f),
            Set(Plants.Toadstools("#e2574c"), -1.55f, 2.85f),
        ];
    }

    private static IEnumerable<SceneryPiece> Meadow()
    {
        var grass = Plants.Grass("#4f9436", "#c8dc68", 0.12f);
        Prop[] plants =
        [
            grass, grass, grass, grass, grass, grass, grass, Plants.Flowers("#fffaf0"), Plants.Flowers("#ffd84a", "#f08a30"),
            Plants.Spires("#a884f0"), Rocks.Pebbles("#c4b098"),
        ];
        // A fixed seed gives the same meadow each time. The draws are taken in sequence, so adding
        // or removing one changes all the plants after it.
        var dice = new Dice(7);
        for (var i = 0; i < 760; i++)
        {
            var z = dice.Between(1.9f, Brow + 0.5f);
            var x = dice.Between(-z, z) * 0.9f;
            // Plants keep 0.42 from the trail while the worn soil is 0.36 wide, which leaves a
            // thin green edge. Skipped tries are not repeated, so fewer than 760 plants may
            // result.
            if (FromTrail(x, z) < 0.42f || V(x, 0, z).DistanceTo(Hearth) < 0.8f) continue;
            // The hero's place scaled by 0.88 is a point slightly nearer to the camera, which
            // stands almost at the origin. Near it, low grass replaces the taller plants that
            // could cover him.
            var hidesHero = V(x, 0, z).DistanceTo(HeroPlace * 0.88f) < 0.6f;
            yield return Set(hidesHero ? grass : dice.Pick(plants), x, z, dice.Between(0, 360), dice.Between(0.55f, 0.9f),
                shadow: false);
        }
    }

    private static IEnumerable<SceneryPiece> Woods()
    {
        var pine = Trees.Pine("#23684a", "#52a868");
        Prop[] trees = [pine, pine, pine, pine, Trees.Broadleaf("#3f8a34", "#a4d84c")];
        var dice = new Dice(11);
        for (var i = 0; i < 260; i++)
        {
            // Trees stay within 31 deep and 0.95 of that to the side, and the ground reaches
            // further both ways, so none stands past its edge.
            var z = dice.Between(Brow + 5, 31);
            yield return Set(dice.Pick(trees), dice.Between(-z, z) * 0.95f, z, dice.Between(0, 360), dice.Between(0.6f, 0.95f),
                shadow: false);
        }
    }
}
