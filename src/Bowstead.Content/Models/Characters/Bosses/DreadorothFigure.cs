using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Bosses;

/// <summary>Dreadoroth: obsidian round a molten core, with crystals bursting from its back.</summary>
internal static class DreadorothFigure
{
    private static readonly Color Obsidian = Color.Hex("#655a7c");

    public static FigureModel Build() => Golems.Golem(Obsidian, Dyes.Ember)
        .Head(Hats.RamHorns(Dyes.Gold).Scale(0.9f).Lift(0.15f))
        .Plume(Vector3.UnitY, Armoury.Flame(Dyes.Ember, Dyes.Flame, 0.4f).Lift(1))
        .On(
            Joints.Body,
            Crystals(0.34f).TurnX(-30).Move(0, 0.42f, -0.16f),
            Crystals(0.2f).Turn(-50, 0, -30).Move(0.16f, 0.3f, -0.2f).Paired())
        .Shoulders(Crystals(0.95f).Lift(0.65f))
        .OnBoth(
            Joints.HandR,
            Joints.HandL,
            Spike(Dyes.Flame, V(0, -0.08f, 0.1f), V(0, -0.12f, 0.23f), 0.04f, 4).Row(3, V(0.075f, 0, 0)).Glow(0.7f))
        .OnBoth(Joints.ElbowR, Joints.ElbowL, Ring(Dyes.Gold, 0.125f, 0.025f, 8, 3).Lift(-0.16f))
        .Halo(Many(4, Cinder))
        .Finish(1.7f, Repertoires.Golem());

    private static Shape Crystals(float size) => Growths.Crystals(Dyes.Ember).FadeTo(Dyes.Flame).Scale(size);

    private static Shape Cinder(int index) =>
        Lump(Obsidian, 0.06f, seed: index).Topped(Dyes.Ember, 0.6f)
            .Move(0, 0.75f + index % 2 * 0.15f, 0.68f).TurnY(70 + index * 73);
}
