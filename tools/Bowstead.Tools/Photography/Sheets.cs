/*
 * Builds contact sheets from a running game, from meshes or from sprites. Strip goes on with the
 * game that is already open, while Models and Sprites set a stage of their own and so end the game
 * before it. Both swap the subject on one reused object, which works because the sheet renders
 * each cell as it is added.
 */
using System.Globalization;
using Bowstead.Desktop;

namespace Bowstead.Tools.Photography;

/// <summary>The common kinds of contact sheet.</summary>
public static class Sheets
{
    private const int SheetWidth = 1600;

    /// <summary>Saves consecutive moments of the running game side by side.</summary>
    public static void Strip(this Studio studio, int frames, float secondsBetween, string suffix = "", PixelSize? cell = null)
    {
        var size = cell ?? new PixelSize(studio.Size.Width / 2, studio.Size.Height / 2);
        // As many columns as fit in one and a half times the studio's width: at 1280 with the
        // usual half-size cells, 1920 / 640 = 3. A wider cell still gets one column.
        var sheet = new ContactSheet(studio, size, Math.Max(studio.Size.Width * 3 / 2 / size.Width, 1));
        for (var frame = 0; frame < frames; frame++)
        {
            // The first cell shows the present moment, so 4 frames span only 3 intervals.
            if (frame > 0) studio.Run(secondsBetween);
            sheet.Add(string.Create(CultureInfo.InvariantCulture, $"{frame * secondsBetween:0.00} s"));
        }

        sheet.Save(suffix);
    }

    /// <summary>Saves each mesh on the lawn, framed to fill its cell and turned so that its front (+z) shows.</summary>
    public static void Models(
        this Studio studio, IEnumerable<(string Name, Mesh Mesh)> models, string suffix = "", int columns = 6)
    {
        const float TurnedToCamera = 160;
        studio.Stage(() => { });
        var stand = new SceneObject("Model") { Rotation = Turn.Yaw(TurnedToCamera) };
        var view = stand.Add(new ModelView(new Mesh([])));
        var sheet = new ContactSheet(studio, Square(columns), columns);
        foreach (var (name, mesh) in models)
        {
            view.Mesh = mesh;
            // The radius is a little under half the diagonal of the mesh's box, so small and large
            // models fill their cells alike.
            Tripod.Framing(stand.PointToWorld(mesh.Extent.Centre), mesh.Extent.Size.Length() * 0.47f, pitch: 30);
            sheet.Add($"{name} ({mesh.TriangleCount})");
        }

        sheet.Save(suffix);
    }

    /// <summary>Saves the sprites as the canvas draws them, each with its name.</summary>
    public static void Sprites(this Studio studio, IEnumerable<Sprite> sprites, string suffix = "", int columns = 12)
    {
        studio.Stage(() => { }, bare: true);
        var canvas = UiCanvas.Create("Sheet");
        canvas.Match = 1;
        var backing = canvas.AddRect("Backing");
        backing.Size = UiCanvas.ReferenceSize;
        backing.Add(new Picture { Color = Color.Hex("#43364f") });
        var frame = canvas.AddRect("Sprite");
        frame.Size = new Vector2(UiCanvas.ReferenceSize.Y * 0.88f);
        var picture = frame.Add(new Picture { KeepsShape = true });
        var sheet = new ContactSheet(studio, Square(columns), columns);
        foreach (var sprite in sprites)
        {
            picture.Sprite = sprite;
            // Keeps what follows the last slash; without a slash the index is -1 + 1 = 0 and the
            // whole name stays.
            sheet.Add(sprite.Name[(sprite.Name.LastIndexOf('/') + 1)..]);
        }

        sheet.Save(suffix);
    }

    /// <summary>
    /// Whole-number division may leave the sheet a little narrower: 6 columns give cells of 266, so
    /// 1596 in all.
    /// </summary>
    private static PixelSize Square(int columns) => new(SheetWidth / columns, SheetWidth / columns);
}
