/*
 * Maps names to figure models and portraits, building each on first use and keeping it. Three
 * ordered tables hold the build functions; they are merged into one frozen lookup of lazy models,
 * whose keys in turn make the lookup of lazy portraits. Find and Portrait read those lookups
 * through Named, and Build wraps the shared model in a new Figure. The static fields depend on one
 * another from top to bottom, so their order must stay.
 */
using System.Collections.Frozen;
using Bowstead.Content.Models.Characters.Bosses;
using Bowstead.Content.Models.Characters.Foes;
using Bowstead.Content.Models.Characters.People;

namespace Bowstead.Content.Models.Characters;

/// <summary>Every character of the game, by name. A model is built when it is first asked for.</summary>
public static class Figures
{
    public const string Hero = "Hero";

    /// <summary>
    /// Ordered, because the name lists are read straight from the keys. A key repeated within one
    /// table silently replaces the earlier entry.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<FigureModel>> PeopleMakers = new()
    {
        [Hero] = HeroFigure.Build,
        ["Girl"] = GirlFigure.Build,
        ["Wisp"] = WispFigure.Build,
        ["Witch"] = WitchFigure.Build,
        ["RingGoblin"] = RingGoblinFigure.Build,
        ["Master"] = MasterFigure.Build,
        ["Guard"] = GuardFigure.Build,
        ["Student1"] = StudentFigures.Squire,
        ["Student2"] = StudentFigures.Apprentice,
        ["Student3"] = StudentFigures.Scholar,
        ["Student4"] = StudentFigures.Ranger,
    };

    private static readonly OrderedDictionary<string, Func<FigureModel>> EnemyMakers = new()
    {
        ["SkeletonWeak"] = SkeletonWeakFigure.Build,
        ["Boar"] = BoarFigure.Build,
        ["OGREWeak"] = OgreFigure.Build,
        ["Wolf"] = WolfFigure.Build,
        ["DireBoar"] = DireBoarFigure.Build,
        ["LittleTreant"] = LittleTreantFigure.Build,
        ["SkeletonArcher"] = SkeletonArcherFigure.Build,
        ["SkeletonWarrior"] = SkeletonWarriorFigure.Build,
        ["GraveArcher"] = GraveArcherFigure.Build,
        ["Drummer"] = DrummerFigure.Build,
        ["BoneHound"] = BoneHoundFigure.Build,
        ["SandGolem"] = SandGolemFigure.Build,
        ["EyeWizard"] = EyeWizardFigure.Build,
        ["Jackal"] = JackalFigure.Build,
        ["BogTreant"] = BogTreantFigure.Build,
        ["SwampTroll"] = SwampTrollFigure.Build,
        ["BogMage"] = BogMageFigure.Build,
        ["Champion"] = ChampionFigure.Build,
        ["TowerMage"] = TowerMageFigure.Build,
        ["TowerKnight"] = TowerKnightFigure.Build,
        ["WarlockGuard"] = WarlockGuardFigure.Build,
        ["Acolyte"] = AcolyteFigure.Build,
    };

    private static readonly OrderedDictionary<string, Func<FigureModel>> BossMakers = new()
    {
        ["Og'Marg"] = OgMargFigure.Build,
        ["Nariss"] = NarissFigure.Build,
        ["Elgor"] = ElgorFigure.Build,
        ["Fire Eater"] = FireEaterFigure.Build,
        ["Lothric"] = LothricFigure.Build,
        ["Dreadoroth"] = DreadorothFigure.Build,
        ["Treant"] = TreantFigure.Build,
        ["Valerius"] = ValeriusFigure.Build,
        ["Maelthor"] = MaelthorFigure.Build,
    };

    /// <summary>
    /// A name found in two tables makes this throw, and the whole class then fails to initialise.
    /// Each Lazy runs its maker once, even with several threads asking; an exception from the maker
    /// is kept and thrown again on later calls.
    /// </summary>
    private static readonly FrozenDictionary<string, Lazy<FigureModel>> Models = PeopleMakers
        .Concat(EnemyMakers)
        .Concat(BossMakers)
        .ToFrozenDictionary(maker => maker.Key, maker => new Lazy<FigureModel>(maker.Value));

    /// <summary>
    /// Reads the keys of Models, so it must be declared after it. No model is built here.
    /// </summary>
    private static readonly FrozenDictionary<string, Lazy<Sprite>> Portraits =
        Models.Keys.ToFrozenDictionary(name => name, name => new Lazy<Sprite>(() => Portray(name)));

    public static IReadOnlyList<string> PeopleNames => PeopleMakers.Keys;

    public static IReadOnlyList<string> EnemyNames => EnemyMakers.Keys;

    public static IReadOnlyList<string> BossNames => BossMakers.Keys;

    /// <summary>
    /// Makes a new list at each call: people, then enemies, then bosses.
    /// </summary>
    public static IReadOnlyList<string> Names => [.. PeopleNames, .. EnemyNames, .. BossNames];

    /// <summary>
    /// Returns the same model for the same name every time. Names are case-sensitive, as in
    /// "OGREWeak".
    /// </summary>
    public static FigureModel Find(string name) => Named(Models, name).Value;

    public static Figure Build(string name, SceneObject? parent) => new(name, Find(name), parent);

    /// <summary>Its head and shoulders.</summary>
    public static Sprite Portrait(string name) => Named(Portraits, name).Value;

    /// <summary>
    /// Mesh and frame are passed as functions that look the model up when called. The mesh is the
    /// whole resting figure without its stowed joints; only the frame narrows it to the head.
    /// </summary>
    private static Sprite Portray(string name) => new ModelSprite($"portraits/{name}", () => Find(name).Standing().ToMesh())
    {
        ViewAngles = new Vector3(24, 198, 0),
        Framed = () => HeadAndShoulders(Find(name)),
    };

    /// <summary>
    /// Measures head, jaw and plume; a joint that the rig lacks simply adds nothing.
    /// </summary>
    private static Extent HeadAndShoulders(FigureModel model)
    {
        const float Margin = 0.04f;
        var (min, max) = model.Standing(Joints.Head, Joints.Jaw, Joints.Plume).Extent;
        var margin = (max - min) * Margin;
        // The bottom gets six margins to bring the shoulders in. A head 0.5 tall has a margin of
        // 0.02, so the frame reaches 0.12 below it and 0.02 above.
        return new Extent(min - margin * new Vector3(1, 6, 1), max + margin);
    }

    /// <summary>
    /// Serves both lookups, so an unknown name fails with the same message in each.
    /// </summary>
    private static T Named<T>(IReadOnlyDictionary<string, T> known, string name) =>
        known.TryGetValue(name, out var found) ? found : throw new ArgumentException($"There is no figure called '{name}'.");
}
