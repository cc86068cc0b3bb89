/*
 * Builds a robed caster with no skull: a dark ball inside the hood carries the glaring eyes. The
 * body uses the lich repertoire with the looming stance, at size 0.8.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>An empty cowl with fire in both hands.</summary>
internal static class AcolyteFigure
{
    private static readonly Color Habit = Color.Hex("#d9cfe0");
    private static readonly Color Trim = Color.Hex("#a82888");

    public static FigureModel Build()
    {
        // One shape serves both hands, already lifted 0.12 from the joint, so a change here alters
        // both flames.
        var fire = Armoury.Flame(Dyes.Sorcery, Dyes.Ivory, 0.06f).Lift(0.12f);
        return Doll.Upright(Physique.Robed)
            .Head(Ball(Dyes.Ink, 0.95f), Hats.Hood(Habit, Trim))
            .GlaringEyes(Dyes.Sorcery, side: 22, up: 2, size: 1.35f, depth: 0.88f)
            .Plume(V(0, 0.8f, 0), Horn(Habit, V(0, 0.65f, -0.2f), V(0, 1.7f, -0.3f), V(0, 2.1f, -1), 0.72f, sides: 7))
            .Torso(Outfits.Tunic(Habit, Trim), Outfits.Tatters(Habit.Shade(0.85f), 0, 1.7f, 1), Outfits.Mantle(Trim))
            .Torso(Bones.Trophy(Dyes.Gold).Scale(0.3f).Move(0, 1, 1.25f))
            .Arms(Habit, Habit, Dyes.Ink, cuff: 1.9f)
            .RightHand(fire)
            .LeftHand(fire)
            .Finish(0.8f, Repertoires.Lich(Stances.Looming));
    }
}
