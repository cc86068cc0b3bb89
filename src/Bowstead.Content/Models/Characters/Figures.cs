using System.Collections.Frozen;
using Bowstead.Content.Models.Characters.Bosses;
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
        ["Girl"] = new(GirlFigure.Build),
        ["Wisp"] = new(WispFigure.Build),
        ["Witch"] = new(WitchFigure.Build),
        ["RingGoblin"] = new(RingGoblinFigure.Build),
        ["Master"] = new(MasterFigure.Build),
        ["Guard"] = new(GuardFigure.Build),
        ["Student1"] = new(StudentFigures.Squire),
        ["Student2"] = new(StudentFigures.Apprentice),
        ["Student3"] = new(StudentFigures.Scholar),
        ["Student4"] = new(StudentFigures.Ranger),

        ["SkeletonWeak"] = new(SkeletonWeakFigure.Build),
        ["Boar"] = new(BoarFigure.Build),
        ["OGREWeak"] = new(OgreFigure.Build),
        ["Wolf"] = new(WolfFigure.Build),
        ["DireBoar"] = new(DireBoarFigure.Build),
        ["LittleTreant"] = new(LittleTreantFigure.Build),
        ["SkeletonArcher"] = new(SkeletonArcherFigure.Build),
        ["SkeletonWarrior"] = new(SkeletonWarriorFigure.Build),
        ["GraveArcher"] = new(GraveArcherFigure.Build),
        ["Drummer"] = new(DrummerFigure.Build),
        ["BoneHound"] = new(BoneHoundFigure.Build),
        ["SandGolem"] = new(SandGolemFigure.Build),
        ["EyeWizard"] = new(EyeWizardFigure.Build),
        ["Jackal"] = new(JackalFigure.Build),
        ["BogTreant"] = new(BogTreantFigure.Build),
        ["SwampTroll"] = new(SwampTrollFigure.Build),
        ["BogMage"] = new(BogMageFigure.Build),
        ["Champion"] = new(ChampionFigure.Build),
        ["TowerMage"] = new(TowerMageFigure.Build),
        ["TowerKnight"] = new(TowerKnightFigure.Build),
        ["WarlockGuard"] = new(WarlockGuardFigure.Build),
        ["Acolyte"] = new(AcolyteFigure.Build),

        ["Og'Marg"] = new(OgMargFigure.Build),
        ["Nariss"] = new(NarissFigure.Build),
        ["Elgor"] = new(ElgorFigure.Build),
        ["Fire Eater"] = new(FireEaterFigure.Build),
        ["Lothric"] = new(LothricFigure.Build),
        ["Dreadoroth"] = new(DreadorothFigure.Build),
        ["Treant"] = new(TreantFigure.Build),
        ["Valerius"] = new(ValeriusFigure.Build),
        ["Maelthor"] = new(MaelthorFigure.Build),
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
