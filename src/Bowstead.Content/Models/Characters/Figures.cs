using System.Collections.Frozen;
using Bowstead.Content.Models.Characters.Foes;
using Bowstead.Content.Models.Characters.People;

namespace Bowstead.Content.Models.Characters;

/// <summary>Every character of the game, by name. A model is built when it is first asked for.</summary>
public static class Figures
{
    public const string Hero = "Hero";

    private static readonly OrderedDictionary<string, Lazy<FigureModel>> Models = new()
    {
        [Hero] = new(HeroFigure.Build),
        ["SkeletonWeak"] = new(SkeletonWeakFigure.Build),
    };

    private static readonly FrozenDictionary<string, Lazy<Sprite>> Portraits =
        Models.Keys.ToFrozenDictionary(name => name, name => new Lazy<Sprite>(() => Portray(name)));

    public static IReadOnlyList<string> Names => Models.Keys;

    public static FigureModel Find(string name) => Named(Models, name).Value;

    public static Figure Build(string name, SceneObject? parent) => new(name, Find(name), parent);

    /// <summary>Its head and shoulders.</summary>
    public static Sprite Portrait(string name) => Named(Portraits, name).Value;

    private static Sprite Portray(string name)
    {
        const float Margin = 0.1f;
        var model = Find(name);
        var (min, max) = model.Standing(Joints.Head, Joints.Jaw).Extent;
        var margin = (max - min) * Margin;
        return new ModelSprite($"portraits/{name}", () => model.Standing().ToMesh())
        {
            ViewAngles = new Vector3(20, 200, 0),
            Framed = new Extent(min - margin * new Vector3(1, 3, 1), max + margin),
        };
    }

    private static T Named<T>(IReadOnlyDictionary<string, T> known, string name) =>
        known.TryGetValue(name, out var found) ? found : throw new ArgumentException($"There is no figure called '{name}'.");
}
