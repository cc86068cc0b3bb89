/*
 * Puts up a boss's altar and prepares the portal that its summoning opens. Add is the way in: it
 * fetches or carves the two meshes, places the plinth and the altar as separate objects, and gives
 * the summon helper the boss, a spawn point and a portal template. The sign beside the statue
 * leads to that same helper, which is also returned. Once opened, the portal runs by its own
 * timers. The boss's name is the key to its glow, figure and enemy template, so all three must
 * know it.
 */
using System.Collections.Concurrent;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Templates.Enemies;

/// <summary>A boss's statue on its plinth, and the portal through which the boss comes.</summary>
public static class BossAltars
{
    private const float PlinthRadius = 0.75f;
    private const float PlinthHeight = 0.3f;
    private const float StatueHeight = 1.45f;
    private const float PortalRadius = 1.25f;

    /// <summary>
    /// The eastern bowl. Its twin is mirrored in x, for the stone by Paired and for the flames by
    /// negating X, so both follow a change made here.
    /// </summary>
    private static readonly Vector3 Brazier = new(0.95f, 0, -0.35f);
    private static readonly Vector3 BesideTheStatue = new(-1, 1.25f, -0.5f);

    /// <summary>A boss that came out due south of the altar would stand between the camera and its summoner.</summary>
    private static readonly Vector3 ClearOfTheHero = new(2f, 0, 0.8f);

    private static readonly Color Stone = Color.Hex("#8d8896");
    /// <summary>
    /// Meshes are kept by boss name, so further altars of a boss share them. Two threads that ask
    /// at once may both carve, but both receive the one pair that is stored.
    /// </summary>
    private static readonly ConcurrentDictionary<string, (Mesh Plinth, Mesh Statue)> Carved = new();

    /// <summary>The plinth stays when the statue has gone. The statue looks south, at the camera.</summary>
    public static BossSummonHelper Add(string boss, Vector3 ground, Vector3 spawnPoint)
    {
        var glow = EnemyTable.All.Bosses[boss].Style.Glow;
        var (plinthMesh, statueMesh) = Carved.GetOrAdd(boss, name => (Plinth(glow).ToMesh(), Statue(name).ToMesh()));
        // It has no parent, so taking the altar away leaves it and its obstacle standing.
        var plinth = new SceneObject("Plinth") { Position = ground };
        plinth.Add(new ModelView(plinthMesh));
        plinth.AddObstacle(PlinthRadius);

        var altar = new SceneObject($"Altar of {boss}") { Position = ground };
        altar.AddModel(statueMesh, Vectors.Up * PlinthHeight);
        // Raised by 0.5, the height of the bowl's rim in Plinth; change the two together.
        altar.AddEffect(Fx.Flames(glow), Brazier.Raised(0.5f), scale: 0.9f);
        altar.AddEffect(Fx.Flames(glow), Brazier.Raised(0.5f) with { X = -Brazier.X }, scale: 0.9f);
        altar.AddChild("Light", new Vector3(0, 0.9f, -0.9f)).Add(new Lamp { Color = glow, Flicker = 0.5f });
        // The spawn point is a child of the altar but is set through Position, so spawnPoint is a
        // place in the world, not an offset from the altar.
        var helper = altar.Add(new BossSummonHelper
        {
            mainName = boss,
            listOfEnemies = [EnemyTemplates.Named(boss)],
            listOfSpawnPoints = [new SceneObject("Spawn point", altar) { Position = spawnPoint + ClearOfTheHero }],
            enemyPortal = Portal(glow),
        });
        var sign = altar.AddZone(InteractionTypes.BossSummon, Sprite.Named("icons/skull"), reach: 1.4f, height: 0);
        sign.bossSummonHelper = helper;
        sign.Owner.LocalPosition = BesideTheStatue;
        return helper;
    }

    private static Shape Plinth(Color glow)
    {
        // Each pair is a radius and a height. The later turn of 22.5 degrees is half of one of the
        // eight sides, while the runes stand every 45.
        var steps = Lathe(Stone.Shade(0.9f), 8, (0.95f, 0), (0.92f, 0.12f), (PlinthRadius, 0.13f), (0.7f, PlinthHeight));
        var runes = Box(glow, 0.16f, 0.07f, 0.04f).Move(0, 0.21f, 0.72f).Around(8);
        var seal = Band(glow, 0.44f, 0.48f, 16) + Band(glow, 0.2f, 0.3f, 2, 50).Around(3);
        var bowl = Lathe(Color.Hex("#4a4452"), 6, (0.13f, 0), (0.06f, 0.12f), (0.06f, 0.36f), (0.18f, 0.5f), (0.14f, 0.5f));
        var stonework = steps.TurnY(22.5f) + bowl.Move(Brazier).Paired();
        // Only the stone is roughened and only the runes and seal glow. The seal floats 0.02 above
        // the top so that the surfaces do not coincide.
        return stonework.Rough(0.012f) + (runes + seal.Lift(PlinthHeight + 0.02f)).Glow(0.8f);
    }

    private static Shape Statue(string boss)
    {
        var model = Figures.Find(boss);
        var size = model.Standing().Extent.Size;
        // The smaller scale wins, so the statue is at most 1.45 high and 2.4 × 0.75 = 1.8 across.
        // A figure 2 high and 3 wide gets min(0.725, 0.6) = 0.6 and stands 1.2 high.
        return model.Standing()
            .EachFace(face => face.Glow > 0.5f ? face : face.With(corner => corner with { Color = Weathered(corner.Color) }))
            .Scale(MathF.Min(StatueHeight / size.Y, 2.4f * PlinthRadius / MathF.Max(size.X, size.Z)))
            .TurnY(180);

        // Keeps the paint's brightness but not its hue: black gives a shade of 0.75, white 0.75 +
        // 3 / 5 = 1.35.
        static Color Weathered(Color paint) => Stone.Shade(0.75f + (paint.R + paint.G + paint.B) / 5);
    }

    private static Template Portal(Color glow) => Template.Of("Boss portal", root =>
    {
        var rune = Box(glow, 0.09f, 0.01f, 0.2f).TurnY(30).Move(0, 0, PortalRadius * 0.86f);
        var rings = Band(glow, PortalRadius - 0.05f, PortalRadius, 28) +
            Band(glow, PortalRadius * 0.7f, PortalRadius * 0.73f, 24);
        // Sunk a little below the rings so that they show over it, and left out of the glow so
        // that it stays dark.
        var abyss = Disc(Color.Hex("#140a20"), PortalRadius, 28).Lift(-0.03f);
        var circle = root.AddModel((abyss + (rings + rune.Around(14)).Glow()).ToMesh()).Owner;
        circle.Scale = Vector3.Zero;
        circle.ScaleTo(1f, 0.6f).Eased(Ease.BackOut).InGameTime();
        circle.TurnBy(new Vector3(0, 240, 0), EnemyPortal.LifeSeconds).Eased(Ease.Linear).InGameTime();
        // Lets the camera make room for the boss's bar while only the portal is there.
        root.Add(new BossPresence());
        root.Add(new Lamp { Color = glow, Strength = 1.6f, Range = 4, Flicker = 0.6f });
        // Kept in a variable so that the arrival can stop it.
        var gathering = root.AddEffect([.. Fx.Aura(glow), .. Fx.Vortex(glow)], scale: 3.4f);
        root.Add(new EnemyPortal { clearance = PortalRadius }).After(EnemyPortal.ArrivalSeconds, () =>
        {
            gathering.Stop();
            root.AddEffect(Fx.Explosion(glow, 2.6f));
            Sounds.Thunder.Play(pitch: 1, volume: 0.6f);
            // Starts 0.6 seconds after the arrival and takes 1, so the circle is gone 1.6 seconds
            // after the boss is due.
            circle.ScaleTo(0f, 1).Delayed(0.6f).Eased(Ease.BackIn).InGameTime();
        });
    });
}
