/*
 * Builds a bony archer in armour from shared parts and a winged helmet, and gives it the champion
 * repertoire at size 0.95.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>The tower's marksman, in gilded armour and a winged helmet.</summary>
internal static class ChampionFigure
{
    private static readonly Color Emerald = Color.Hex("#22a06a");

    public static FigureModel Build() => Doll.Upright(Physique.Bony with { Torso = 0.3f, Girth = 0.15f, Head = 0.22f })
        .SkullHead(Dyes.Bone, Dyes.Venom)
        .Head(Hats.Helmet(Dyes.Gold, Dyes.Ivory), Wing().Move(1, 0.55f, 0).Paired())
        .Torso(Outfits.Breastplate(Dyes.Gold, Emerald), Outfits.Quiver(Dyes.Ivory, Emerald))
        .Cape(Emerald, Dyes.Gold)
        .BoneLimbs(Dyes.Bone)
        .Shoulders(Limbs.Pauldron(Dyes.Gold, Dyes.Ivory))
        .Bow(Emerald, Dyes.Gold, Armoury.Gem(Dyes.Venom, 0.03f).Move(0, 0.11f, 0.05f))
        .Finish(0.95f, Repertoires.Champion());

    /// <summary>
    /// Three feathers shorten from 1.45 to 0.95 as they roll from -18 to -70 degrees. The fan is
    /// made at the origin; Build moves it to the side of the head before pairing it.
    /// </summary>
    private static Shape Wing() =>
        Many(3, index => Hats.Feather(Dyes.Ivory, 1.45f - index * 0.25f).Turn(-15, 0, -18 - index * 26));
}
