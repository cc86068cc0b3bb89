namespace Bowstead.Tools.Lint.Checks;

/// <summary>
/// Every kind of component that the rules define stands in a scene, is in a template that a scene holds, or is seen being made
/// while the workshop runs. This shows that it is built; whether play ever switches it on is for the tests and the pilot.
/// </summary>
public sealed class ComponentsCheck : ICheck
{
    private const int LooksAtEachPlot = 3;
    private const float SecondsBetweenLooks = 0.3f;
    private const float DistanceFromPlot = 1.5f;

    public IEnumerable<string> Findings() => Missing(
        defined: typeof(WireControl).Assembly.GetTypes(),
        met: [.. BowsteadGame.Definition.Scenes.AsParallel().SelectMany(scene => KindsIn(scene.Name))]);

    public static IEnumerable<string> Missing(IEnumerable<Type> defined, IEnumerable<Type> met) =>
        from kind in defined.Except(met.SelectMany(Census.Lineage))
        where !kind.IsAbstract && kind.IsAssignableTo(typeof(Component))
        orderby kind.Name
        select $"{kind.Name} stands in no scene or template";

    private static HashSet<Type> KindsIn(string scene)
    {
        using var game = new HeadlessGame(scene: scene);
        var kinds = Census.KindsInReach();
        if (scene == SceneNames.Workshop) kinds.UnionWith(MadeOnATour(game));
        return kinds;
    }

    /// <summary>Hazards are made only with the hero beside their source, and the toast only with something to tell.</summary>
    private static HashSet<Type> MadeOnATour(HeadlessGame game)
    {
        var kinds = new HashSet<Type>();
        var wires = WireManager.Wires;
        ErrorManager.Instance.LogError("A tour of the workshop", ErrorSeverity.Info);
        foreach (var plot in Scene.Roots.Where(root => root.Tag == Workshop.PlotTag).ToList())
        {
            wires.uiController.CloseNoSound();
            wires.heroStats.Heal(wires.heroStats.maxHp);
            wires.myHero.Owner.Position = plot.Position + new Vector3(0, wires.myHero.Position.Y, -DistanceFromPlot);
            for (var look = 0; look < LooksAtEachPlot; look++)
            {
                game.Run(SecondsBetweenLooks);
                kinds.UnionWith(Scene.All<Component>().Select(component => component.GetType()));
            }
        }

        return kinds;
    }
}
