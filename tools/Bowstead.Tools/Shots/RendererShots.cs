/*
 * Both shots build the same stage and differ only in the atmosphere given to Show, so any
 * difference between the two pictures comes from the light. Show fills the scene in one stage
 * callback, with scenery, pawns in various materials, a sweep arc, a portrait and text, and then
 * runs a second before the shot ends. Pawn supplies the mesh for the samples and the portrait, and
 * Place puts a mesh into the scene with its material.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Tools.Shots;

/// <summary>A test card: every kind of surface that the renderer has, side by side.</summary>
public sealed class RendererShots : IAlbum
{
    private static readonly Color Bark = Color.Hex("#7a4f34");
    private static readonly Color Foliage = Color.Hex("#5fae45");
    private static readonly Color Stone = Color.Hex("#a9adbd");
    private static readonly Color Flame = Color.Hex("#ff9a2e");

    public IEnumerable<Shot> Shots =>
    [
        new("renderer/surfaces", studio => Show(studio, new Atmosphere())),
        new("renderer/lamplight", studio => Show(studio, new Atmosphere { SunStrength = 0.15f, Sky = Color.Hex("#5a5690") })),
    ];

    private static void Show(Studio studio, Atmosphere air)
    {
        studio.Stage(() =>
        {
            Scene.Current.Atmosphere = air;
            AddScenery();
            AddMaterials();
            AddPortraitAndText();
            new SceneObject("Firelight") { Position = V(-2, 0.6f, 0) }.Add(new Lamp { Color = Flame });
            // The camera follows the one pawn with an untouched material, which also serves as the
            // plain sample to compare the others with.
            Scene.Find<Camera>()!.Subject = Place(Pawn(), V(2, 0, 0), new Material());
        });
        studio.Run(1);
    }

    private static void AddScenery()
    {
        var tree = (Cylinder(Bark, 0.14f, 1) + Lump(Foliage, 0.75f, detail: 1).Lift(1.5f).Sway()).Rough(0.02f).ToMesh();
        var fire = (Lump(Stone, 0.09f).Move(0.28f, 0.04f, 0).Around(9) + Cone(Flame, 0.16f, 0.45f).Glow()).ToMesh();
        // Six rings, each 0.25 wide, reach a radius of 1.5. The value along them falls from 1 at
        // the centre to 0 at the rim, for example 0.5 at a radius of 0.75; a change of ring count
        // or width needs the divisor changed too.
        var pond = Many(6, ring => Band(Color.Hex("#3fb5c9d8"), ring * 0.25f, (ring + 1) * 0.25f, sides: 24))
            .Along(point => 1 - point.Length() / 1.5f).ToMesh();
        // Both trees share one mesh and differ only by their matrix. The pond lies 0.02 above zero
        // height and is the only piece here with water shading.
        new SceneObject("Scenery").Add(new Scenery(
        [
            new(tree, Matrix4x4.CreateTranslation(1.4f, 0, -1), Fades: true),
            new(tree, Matrix4x4.CreateTranslation(-4.6f, 0, 2.6f), Fades: true),
            new(fire, Matrix4x4.CreateTranslation(-2, 0, 0)),
            new(pond, Matrix4x4.CreateTranslation(-2.2f, 0.02f, 2.8f), Shading.Water),
        ]));
    }

    private static void AddMaterials()
    {
        Material[] materials =
        [
            new() { Flash = Color.White.WithAlpha(0.7f) },
            new() { Tint = new Color(0.6f, 1, 1, 0.5f) },
            new() { Dissolve = 0.45f },
            new() { Fill = 0.6f },
            new() { Shading = Shading.Additive, Tint = Flame },
        ];
        // The index spaces the pawns 0.9 apart, so the five stand at x = 0, 0.9, 1.8, 2.7 and 3.6.
        foreach (var (index, material) in materials.Index()) Place(Pawn(), V(index * 0.9f, 0, 2.2f), material);
        // The outer radius is 0.9, so x / 1.8 + 0.5 maps -0.9 to 0 and 0.9 to 1 across the arc.
        var arc = Band(Color.Hex("#e2574c"), 0.6f, 0.9f, degrees: 160).Along(point => point.X / 1.8f + 0.5f).ToMesh();
        Place(arc, V(-0.3f, 0.05f, 0), new Material { Shading = Shading.Sweep, Sweep = 0 });
    }

    private static void AddPortraitAndText()
    {
        var canvas = UiCanvas.Create("Card");
        var portrait = canvas.AddRect("Portrait");
        (portrait.Offset, portrait.Size) = (new Vector2(-800, -380), new Vector2(240));
        portrait.Add(new Picture { Sprite = new ModelSprite("pawn", Pawn) });
        var line = canvas.AddRect("Text");
        (line.Offset, line.Size) = (new Vector2(-300, -440), new Vector2(760, 60));
        line.Add(new Label { Text = "Sharp text · Чёткий текст · <b>Missão</b> 1234", Outline = 0.08f });
        new SceneObject("Number") { Position = V(2, 1.1f, 0) }.Add(new WorldText { Text = "128" });
    }

    /// <summary>
    /// The ball's centre is at 0.58 and its radius is 0.17, so the top is at 0.75; dividing the
    /// height by that makes the value run from 0 at the foot to 1 at the crown.
    /// </summary>
    private static Mesh Pawn() =>
        (Lathe(Color.Hex("#3f7fd6"), 8, (0.2f, 0), (0.09f, 0.45f)) + Ball(Color.Hex("#f2c9a0"), 0.17f).Lift(0.58f))
        .Along(point => point.Y / 0.75f).ToMesh();

    private static SceneObject Place(Mesh mesh, Vector3 position, Material material) =>
        new SceneObject("Sample") { Position = position }.Add(new ModelView(mesh) { Material = material }).Owner;
}
