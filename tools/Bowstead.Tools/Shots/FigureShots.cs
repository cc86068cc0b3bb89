/*
 * Poses the game's characters for pictures: line-ups, turntables, crowds and rows of moments from
 * their animation clips. Shots pairs each picture's name with a function that does the work when
 * it is called with a studio. The functions that fill a contact sheet stage a scene, build figures
 * with Stand, aim the camera through Tripod, add a cell per view and save at the end. Petrified
 * and Crowd only set up a scene and save nothing themselves. Scene and camera are shared, so a
 * figure that had its cell at the origin is destroyed before the next one is built there.
 */
using Bowstead.Desktop;

namespace Bowstead.Tools.Shots;

/// <summary>Every character: from the front, as the player sees it, as a portrait, and clip by clip.</summary>
public sealed class FigureShots : IAlbum
{
    private const float FrontPitch = 18;
    /// <summary>
    /// Stands for the player's own view in these pictures. HeroShots frames its skill cells with
    /// the same 54 written out, so a change here needs one there too.
    /// </summary>
    private const float PlayPitch = 54;
    /// <summary>
    /// Doubles as the column count of the sheet in Poses, so that each clip fills exactly one row.
    /// </summary>
    private const int MomentsOfClip = 8;

    /// <summary>
    /// Poses passes each name both to Figures.Build and to Figures.Find, so a name must be known to
    /// both.
    /// </summary>
    private static readonly string[] OneOfEachKind =
    [
        "SkeletonWeak", "Boar", "OGREWeak", "Wolf", "LittleTreant", "Drummer", "SandGolem", "EyeWizard", "TowerMage", "Champion",
        "Treant", "Maelthor",
    ];

    /// <summary>Each boss and the ordinary foes whose body it shares.</summary>
    private static readonly (string Boss, string[] Kin)[] Kindred =
    [
        ("Og'Marg", ["OGREWeak", "SwampTroll"]), ("Nariss", ["SkeletonArcher", "Champion"]), ("Elgor", ["Boar", "DireBoar"]),
        ("Fire Eater", ["EyeWizard"]), ("Lothric", ["Drummer"]), ("Dreadoroth", ["SandGolem"]),
        ("Treant", ["LittleTreant", "BogTreant"]), ("Valerius", ["TowerMage", "BogMage"]), ("Maelthor", ["Acolyte"]),
    ];

    /// <summary>
    /// Each read builds a new list, but the work sits in the functions, so reading it stages
    /// nothing. The filter of poses/hero goes by substring and so drops ArmedIdle along with Idle.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("figures/hero", Turntable),
        new("figures/people", studio => Cast(studio, Figures.PeopleNames, columns: 4)),
        new("figures/enemies", studio => Cast(studio, Figures.EnemyNames, columns: 6)),
        new("figures/bosses", studio => Cast(studio, Figures.BossNames, columns: 4)),
        new("figures/bosses-and-kin", Kin),
        new("figures/crowd", Crowd),
        new("figures/at-home", AtHome),
        new("figures/portraits", studio => studio.Sprites(Figures.Names.Select(Figures.Portrait), columns: 9)),
        new("figures/petrified", Petrified),
        new(
            "poses/hero",
            studio => Poses(studio, [Figures.Hero], clip => !clip.Name.Contains("Idle") && !clip.Name.Contains("Walk"))),
        new("poses/attacks", studio => Poses(studio, OneOfEachKind, clip => clip.Name == Motions.Attack)),
        new(
            "poses/abilities",
            studio => Poses(studio, OneOfEachKind, clip => clip.Name.StartsWith("Ability") || clip.Name.EndsWith("Ray"))),
        new("poses/runs", studio => Poses(studio, OneOfEachKind, clip => clip.Name == "Run")),
        new("poses/deaths", studio => Poses(studio, OneOfEachKind, clip => clip.Name == Motions.Dead)),
        new(
            "poses/bosses",
            studio => Poses(studio, [.. Figures.BossNames], clip => clip.Name is Motions.Attack or Motions.Dead)),
    ];

    /// <summary>
    /// Three views by four yaws give twelve cells, and with four columns each view gets its own
    /// row. One hero serves them all, so every pass must set the bow, the clip and the rotation
    /// again.
    /// </summary>
    private static void Turntable(Studio studio)
    {
        studio.Stage(() => { });
        var hero = Stand(Figures.Hero, yaw: 0);
        var sheet = new ContactSheet(studio, new PixelSize(400, 400), columns: 4);
        (float, string)[] views = [(FrontPitch, "Idle"), (PlayPitch, "ArmedIdle"), (PlayPitch, "Shooting")];
        foreach (var (pitch, state) in views)
        {
            // Only the unarmed Idle view hides the bow; the other two states need it in hand.
            hero.Prop(Joints.Bow).Active = state != "Idle";
            hero.Puppet.Cut(state, 0.25f);
            foreach (var yaw in (ReadOnlySpan<int>)[175, 110, 10, 235])
            {
                hero.Object.Rotation = Turn.Yaw(yaw);
                Frame(hero, pitch, room: 0.72f);
                sheet.Add(state);
            }
        }

        sheet.Save();
    }

    /// <summary>
    /// Saves two sheets, "front" and "play", with the same names in the same order. Cells share a
    /// width of 1800 by integer division: 4 columns give 450 pixels each, 6 give 300.
    /// </summary>
    private static void Cast(Studio studio, IReadOnlyList<string> names, int columns)
    {
        studio.Stage(() => { });
        foreach (var (pitch, view) in (ReadOnlySpan<(float, string)>)[(FrontPitch, "front"), (PlayPitch, "play")])
        {
            var sheet = new ContactSheet(studio, new PixelSize(1800 / columns, 1800 / columns), columns);
            foreach (var name in names)
            {
                var figure = Stand(name, yaw: 155);
                Frame(figure, pitch, room: 0.72f);
                sheet.Add($"{name} ({figure.View.Mesh.TriangleCount})");
                // The next figure is built on the same spot, so without this the bodies would pile
                // up in later cells.
                figure.Object.Destroy();
            }

            sheet.Save(view);
        }
    }

    /// <summary>Each boss beside its kin, at their true sizes, as the player sees them: the boss about 100 pixels tall.</summary>
    private static void Kin(Studio studio)
    {
        const float BossPixels = 100;
        const float Apart = 0.3f;
        var cell = new PixelSize(600, 260);
        studio.Stage(() => { });
        var sheet = new ContactSheet(studio, cell, columns: 3);
        foreach (var (boss, kin) in Kindred)
        {
            // The boss is appended last, which is what lets line[^1] below find its height.
            var line = kin.Append(boss).Select(name => Stand(name, yaw: 165)).ToList();
            var x = 0f;
            foreach (var figure in line)
            {
                // Half of a figure's room goes before its centre and half after it, so neighbours
                // never share space. With radii 0.5 and 1, the centres fall at 0.75 and 3.3, and x
                // ends at 5.4 - 0.3 + 0.0 = 5.1 once the last gap is taken off.
                x += figure.Radius * 1.5f;
                figure.Object.Position = new Vector3(x, 0, 0);
                x += figure.Radius * 1.5f + Apart;
            }

            // Takes off the gap added after the last figure, so that width / 2 is the true middle
            // of the row.
            var (height, width) = (line[^1].Height, x - Apart);
            // Seen from above, a figure looks about three quarters as tall as it is.
            var radius = MathF.Max(height * 0.75f * cell.Height / BossPixels, width * 1.2f * cell.Height / cell.Width) / 2;
            // The larger need wins. A boss 2 high asks for 2 * 0.75 * 260 / 100 / 2 = 1.95, while
            // a row 4 wide asks for 4 * 1.2 * 260 / 600 / 2 = 1.04, so height decides. A row wider
            // than 3.75 times the boss's height takes over, and the boss then comes out under 100
            // pixels.
            Tripod.Framing(new Vector3(width / 2, height * 0.5f, 0), radius, PlayPitch);
            sheet.Add($"{string.Join(", ", kin)} and {boss}");
            foreach (var figure in line) figure.Object.Destroy();
        }

        sheet.Save();
    }

    private static void Petrified(Studio studio) => studio.Stage(() =>
    {
        var troll = Stand("OGREWeak", yaw: 125);
        // Both props belong to the one built figure, so the living body has to be hidden as the
        // corpse is shown, or the two would overlap.
        troll.Prop(Joints.Living).Active = false;
        troll.Prop(Joints.Corpse).Active = true;
        Frame(troll, PlayPitch, room: 1.2f);
    });

    /// <summary>All the enemies round the hero, at the size that they are played at.</summary>
    private static void Crowd(Studio studio)
    {
        const int Columns = 7;
        // Ten enemies go before the hero so that he gets index 10: column 3 of 0 to 6, in the
        // second row, which puts him at x = 0 and z = 0.15.
        string[] names = [.. Figures.EnemyNames.Take(10), Figures.Hero, .. Figures.EnemyNames.Skip(10)];
        studio.Stage(() =>
        {
            foreach (var (index, name) in names.Index())
            {
                // index / Columns is an integer division and gives the row, so it must come before
                // the multiplication by 1.35f.
                var place = new Vector3((index % Columns - 3) * 1.15f, 0, index / Columns * 1.35f - 1.2f);
                // The turn grows with the distance from the middle column, from 128.25 at x =
                // -3.45 to 231.75 at x = 3.45.
                Stand(name, yaw: 180 + place.X * 15).Object.Position = place;
            }
        });
    }

    /// <summary>Each location's foes on its own ground and in its own light, to see that they stand out from it.</summary>
    private static void AtHome(Studio studio)
    {
        var sheet = new ContactSheet(studio, new PixelSize(900, 506), columns: 2);
        // Locations without an altar are passed over, which also guarantees that altars[0] exists
        // below.
        foreach (var location in LocationList.Names.Select(LocationList.Named).Where(place => place.Marks<AltarMark>().Any()))
        {
            var altars = location.Marks<AltarMark>().ToList();
            // Several spawners may list the same enemy; Distinct keeps one of each for the line.
            var foes = location.Marks<SpawnerMark>().SelectMany(mark => mark.Enemies).Distinct().ToList();
            var centre = altars[0].SpawnPoint;
            // The location must be built before the figures are stood in it, and the camera is set
            // after both.
            studio.Stage(() => location.Build(), bare: true);
            Line([.. altars.Select(altar => altar.Boss)], centre + Vector3.UnitZ * 0.6f, spacing: 2.1f);
            Line([Figures.Hero, .. foes], centre - Vector3.UnitZ * 1.2f, spacing: 1.2f);
            Tripod.Over(centre);
            studio.Run(0.5f);
            sheet.Add(altars[0].Boss);
        }

        sheet.Save();

        // Centres the names on middle: three at spacing 1.2 stand at -1.2, 0 and 1.2. Dividing by
        // 2f matters for even counts, as two at 2.1 stand at -1.05 and 1.05.
        static void Line(string[] names, Vector3 middle, float spacing)
        {
            foreach (var (index, name) in names.Index())
                Stand(name, yaw: 170).Object.Position = middle + Vector3.UnitX * (index - (names.Length - 1) / 2f) * spacing;
        }
    }

    private static void Poses(Studio studio, string[] names, Func<Clip, bool> wanted)
    {
        studio.Stage(() => { });
        var sheet = new ContactSheet(studio, new PixelSize(190, 150), MomentsOfClip);
        foreach (var name in names)
        {
            var figure = Stand(name, yaw: 125);
            // Framed once per figure, so all its clips share one camera and a leap or a fall shows
            // as movement within the cell.
            Frame(figure, pitch: 35, room: 0.8f);
            foreach (var clip in Figures.Find(name).Moves.Clips.Where(wanted))
            {
                // The same hero goes through all his clips, so his props are set anew for each
                // one.
                if (name == Figures.Hero) Equip(figure, clip.Name);
                for (var moment = 0; moment < MomentsOfClip; moment++)
                {
                    // Samples the middle of each eighth of the clip: one of 2 seconds is cut at
                    // 0.125, 0.375 and so on to 1.875, never at its very start or end.
                    figure.Puppet.Cut(clip.Name, clip.Seconds * (moment + 0.5f) / MomentsOfClip);
                    sheet.Add(moment == 0 ? $"{name}: {clip.Name}" : "");
                }
            }

            figure.Object.Destroy();
        }

        sheet.Save();
    }

    /// <summary>
    /// Assigns both props whatever the clip, so nothing stays in hand from the clip before; a clip
    /// named in neither list leaves both hidden.
    /// </summary>
    private static void Equip(Figure hero, string clip)
    {
        hero.Prop(Joints.Bow).Active = clip is "ArmedRun" or "Shooting" or Motions.ArrowRain or Motions.Jump;
        hero.Prop(Joints.Axe).Active = clip is Motions.Chopping;
    }

    /// <summary>
    /// Leaves the position alone, and Frame counts on that; callers that want the figure elsewhere
    /// move it afterwards.
    /// </summary>
    private static Figure Stand(string name, float yaw)
    {
        var figure = Figures.Build(name, parent: null);
        figure.Object.Rotation = Turn.Yaw(yaw);
        return figure;
    }

    /// <summary>
    /// Aims just above half height over the origin, so it suits only a figure that stands there.
    /// The 2.7 lets broad bodies set the distance: height 1 and radius 0.6 give 1.62 rather than 1,
    /// before room scales it.
    /// </summary>
    private static void Frame(Figure figure, float pitch, float room) =>
        Tripod.Framing(new Vector3(0, figure.Height * 0.52f, 0), MathF.Max(figure.Height, figure.Radius * 2.7f) * room, pitch);
}
