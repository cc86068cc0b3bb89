/*
 * Starts an upright doll with only its face, ears and eyes, leaving torso, limbs and clothes for
 * the caller to add before Finish turns it into a model that moves with a light gait.
 */
using Bowstead.Content.Models.Characters.Moves;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>The beginnings of a living person.</summary>
internal static class Folk
{
    /// <summary>The blue of the academy's banners.</summary>
    public static readonly Color AcademyBlue = Color.Hex("#3f63b8");

    public static Doll Person(Physique body, Color skin, Color hair, Color iris) =>
        Doll.Upright(body).Head(Faces.Human(skin, hair.Shade(0.7f)), Faces.Ears(skin)).Eyes(Faces.BrightEyes(iris));

    public static FigureModel Finish(this Doll doll, float size, Pose stance) =>
        doll.Finish(size, new Repertoire(Gaits.Light(stance)));
}
