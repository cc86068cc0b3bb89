/*
 * Puts a turban and feather on the body from Watchers.Watcher and finishes it with the watcher's
 * repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>An eye in a turban.</summary>
internal static class EyeWizardFigure
{
    private static readonly Color Silk = Color.Hex("#1fae9c");

    public static FigureModel Build() => Watchers.Watcher(Color.Hex("#9a55c8"), Silk, Dyes.Venom)
        .Head(Turban().Lift(0.86f).TurnX(-18))
        .Plume(V(0, 1.2f, 0.3f), Hats.Feather(Dyes.Ivory, 0.9f).Move(0, 1.25f, 0.36f))
        .Finish(0.82f, Repertoires.Watcher());

    /// <summary>
    /// The ring is tilted before Paired mirrors it, so two bands cross, 12 degrees either way. The
    /// lathe narrows to radius 0 at height 0.75, which closes the top.
    /// </summary>
    private static Shape Turban() => Join(
        Ring(Silk, 0.56f, 0.24f, 10, 5).TurnZ(12).Lift(0.12f).Paired().Mottle(),
        Lathe(Silk.Shade(1.15f), 8, (0.55f, 0.25f), (0.42f, 0.55f), (0, 0.75f)),
        Faces.Spot(Dyes.Gold, 0.2f, 0.24f, 0.12f, 6).Move(0, 0.22f, 0.76f));
}
