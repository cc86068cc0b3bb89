/*
 * Collects scene requests and, when one has been released, destroys the old scene's roots, builds
 * the new scene and starts its components.
 */
namespace Bowstead.Platform.Scenes;

/// <summary>Takes the old scene down and builds the next, between frames.</summary>
internal sealed class SceneChanger(IReadOnlyList<SceneDefinition> scenes, Lifecycle lifecycle, Scheduler scheduler)
{
    private readonly List<SceneRequest> requests = [];

    public Scene Current { get; private set; } = new("", -1);

    public SceneRequest Request(string name)
    {
        var index = Enumerable.Range(0, scenes.Count).FirstOrDefault(i => scenes[i].Name == name, -1);
        if (index < 0) throw new ArgumentException($"There is no scene named '{name}'.");
        requests.Add(new SceneRequest(index));
        return requests[^1];
    }

    /// <summary>Of several requests released in one frame, the last is loaded and all are done.</summary>
    public void ChangeIfAsked()
    {
        // Last means last asked for, not last released. With A and C released and B held, C loads,
        // A and C are done, and B stays for a later frame.
        if (requests.FindLast(static request => request.IsReleased) is not { } winner) return;
        foreach (var request in requests) request.IsDone = request.IsReleased;
        requests.RemoveAll(static request => request.IsDone);

        Clear(includingPersistent: false);
        var definition = scenes[winner.Index];
        Current = new Scene(definition.Name, winner.Index);
        // One build around the whole scene delays each OnCreate until all its objects exist.
        using (lifecycle.Building()) Log.Guard(definition.Build);
        lifecycle.StartNewcomers();
    }

    public void Clear(bool includingPersistent)
    {
        // Walks a copy, because callbacks run by Destroy may change the roots. All are marked dead
        // before the first OnDestroy runs.
        foreach (var root in lifecycle.Roots.ToArray())
        {
            if (includingPersistent || !root.Persistent) root.Destroy();
        }

        lifecycle.RemoveDestroyed();
        scheduler.DropUnwanted();
    }
}
