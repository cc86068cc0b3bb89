using Bowstead.Desktop;
using Bowstead.Desktop.Windowing;

namespace Bowstead.Tools.Benchmarking;

/// <summary>
/// Travels round all the scenes in the window, with sound, and looks at some of each. What memory this takes is measured on
/// the executable instead, by <see cref="LongSession"/>, since the tool holds more than the game.
/// </summary>
internal sealed class SceneTour(GameWindow window, Renderer renderer)
{
    private const int Changes = 50;
    private const int SightsPerVisit = 3;

    private static readonly string[] Stops = [.. SceneList.Played];

    private readonly SoundMixer mixer = new();
    private readonly float[] heard = new float[2];

    public void Measure(Results results)
    {
        using var player = new Veteran(SceneNames.Home, setup => setup with { SoundOutput = mixer });
        var game = player.Game;
        Frame(game);
        Linger(game);

        var changes = new List<(string Scene, double Milliseconds)>();
        for (var change = 0; change < Changes; change++)
        {
            var stop = Stops[change % Stops.Length];
            var milliseconds = TimeChange(game, stop);
            LookAround(game, stop, visit: change / Stops.Length);
            changes.Add((stop, milliseconds));
        }

        foreach (var visits in changes.GroupBy(change => change.Scene))
            Results.Remark($"{visits.Key} loads in {string.Join(", ", visits.Select(visit => (int)visit.Milliseconds))} ms.");
        results.AddFailuresOf(game);
        results.Add("sceneLoadMs", changes.Max(change => change.Milliseconds), target: 500);
    }

    /// <summary>A player spends the first seconds getting to the portal, while the game prepares the other scenes.</summary>
    private void Linger(HeadlessGame game)
    {
        var (preparing, frames) = (HeadStart.PrepareOtherScenes(), new List<double>());
        while (!preparing.IsCompleted) frames.Add(FrameCosts.MillisecondsOf(() => Frame(game)));
        preparing.Wait();
        Results.Remark(
            $"The scenes were ready after {frames.Sum():F0} ms in Home, whose longest frame took {frames.Max():F0} ms.");
    }

    /// <summary>The frame that builds the scene, and the next, in which a location reads its file and places the hero.</summary>
    private double TimeChange(HeadlessGame game, string scene) => FrameCosts.MillisecondsOf(() =>
    {
        Scene.Load(scene);
        Frame(game);
        Housekeeping.Tidy();
        Frame(game);
    });

    private void LookAround(HeadlessGame game, string scene, int visit)
    {
        if (!LocationFacts.All.ContainsKey(scene)) return;
        foreach (var ground in LocationList.Named(scene).Views.Values.Skip(visit * SightsPerVisit).Take(SightsPerVisit))
        {
            Veteran.Heal();
            Veteran.StandAt(ground);
            game.Run(1);
            Frame(game);
        }
    }

    private void Frame(HeadlessGame game)
    {
        game.Step();
        mixer.Fill(heard);
        renderer.Draw();
        renderer.WaitUntilDrawn();
        window.Present();
    }
}
