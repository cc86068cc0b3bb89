using Bowstead.Desktop;
using Bowstead.Desktop.Windowing;
using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Benchmarking;

/// <summary>
/// Looks for the view with the most triangles in each location, among its sights and its packs of enemies, and times
/// the drawing there while the hero runs about. Each figure is the worst that any location gave. Home is also timed where a
/// saved game begins, before everything there is built for its busiest view.
/// </summary>
internal sealed class BusiestViews(Renderer renderer)
{
    private const int TimedFrames = 24;
    private const float SecondsToWakeEnemies = 0.7f;

    /// <summary>Triangles are counted as well in a small picture, and much sooner.</summary>
    private static readonly Vector2 Thumbnail = GameWindow.DefaultSize.AsVector / 8;

    private View homeStart;

    public void Measure(Results results)
    {
        var views = LocationFacts.All.Keys.Append(SceneNames.Home).Distinct().Select(scene => Study(scene, results)).ToList();
        results.Add("homeDrawMs", homeStart.DrawMs, target: 8 * homeStart.FillMs);
        var slowest = views.MaxBy(view => view.DrawMs / view.FillMs);
        results.Add("drawMs", slowest.DrawMs, target: 12 * slowest.FillMs);
        results.Add("fillMs", slowest.FillMs);
        results.Add("drawCalls", views.Max(view => view.Calls), target: 150);
        results.Add("triangles", views.Max(view => view.Triangles), target: 120_000);
    }

    private View Study(string scene, Results results)
    {
        using var player = new Veteran(scene);
        var game = player.Game;
        game.Run(1);
        if (scene == SceneNames.Home) TimeHomeStart(game);

        game.Engine.ScreenSize = Thumbnail;
        var busiest = Standpoints(LocationList.Named(scene)).MaxBy(ground => TrianglesSeenFrom(game, ground));
        if (scene != SceneNames.Home) game.Restart(scene); // which brings back the enemies
        game.Engine.ScreenSize = GameWindow.DefaultSize.AsVector;
        game.Run(1);

        var view = Time(game, busiest);
        Results.Remark($"{scene} at {busiest.X:F0}, {busiest.Z:F0}: {view}");
        results.AddFailuresOf(game);
        return view;
    }

    private static IEnumerable<Vector3> Standpoints(Location location) => location.Views.Values
        .Concat(location.Marks<SpawnerMark>().DistinctBy(mark => mark.Pack).Select(mark => mark.Position));

    private void TimeHomeStart(HeadlessGame game)
    {
        game.Engine.ScreenSize = GameWindow.DefaultSize.AsVector;
        homeStart = Time(game, WireManager.Wires.myHero.Owner.Position);
        Results.Remark($"Home where a saved game begins: {homeStart}");
        BuildEverything(game);
    }

    private static void BuildEverything(HeadlessGame game)
    {
        var control = Scene.Find<BuildingControl>()!;
        var plots = LocationList.Named(SceneNames.Home).Named(MarkNames.BuildingPlot);
        foreach (var (building, plot) in control.buildingsInTheScene.Zip(plots)) building.Position = plot;
        foreach (var name in control.buildingNames) Preferences.SetFlag(Keys.Finished(name));
        WireManager.Wires.uiController.finishBuildingV!.RefreshVFX();
        game.Run(3);
    }

    private int TrianglesSeenFrom(HeadlessGame game, Vector3 ground)
    {
        Arrive(game, ground);
        return renderer.Triangles;
    }

    private void Arrive(HeadlessGame game, Vector3 ground)
    {
        Veteran.Heal();
        Veteran.StandAt(ground);
        game.Run(SecondsToWakeEnemies);
        Draw();
    }

    /// <summary>A frame and the yardstick take turns, so that whatever else the machine does slows both alike.</summary>
    private View Time(HeadlessGame game, Vector3 ground)
    {
        Arrive(game, ground);
        Fill();
        var (calls, triangles) = (renderer.DrawCalls, renderer.Triangles);
        var (drawing, filling) = (new List<double>(), new List<double>());
        new Hands(game).Steer(Vector2.UnitY);
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            game.Step();
            drawing.Add(FrameCosts.MillisecondsOf(Draw));
            (calls, triangles) = (Math.Max(calls, renderer.DrawCalls), Math.Max(triangles, renderer.Triangles));
            filling.Add(FrameCosts.MillisecondsOf(Fill));
        }

        return new View(Median(drawing), Median(filling), calls, triangles);
    }

    private static double Median(List<double> times) => Math.Round(times.Order().ElementAt(times.Count / 2), 2);

    private void Draw()
    {
        renderer.Draw();
        renderer.WaitUntilDrawn();
    }

    private void Fill()
    {
        renderer.DrawYardstick();
        renderer.WaitUntilDrawn();
    }

    private readonly record struct View(double DrawMs, double FillMs, int Calls, int Triangles);
}
