namespace Bowstead.Game.Core.SceneSystem;

/// <summary>Changes scene during play: announces the change, leaves the fader time to go black, then loads.</summary>
public sealed class VaskSceneManager : ProcessWide<VaskSceneManager>
{
    public float preLoadDelay = 0.31f;

    private bool isTransitioning;
    private string currentSceneName = "";

    public event Action<string>? OnSceneLoadStarted;
    public event Action<string>? OnSceneLoaded;

    /// <summary>A request during another change is dropped.</summary>
    public void LoadScene(string sceneName, Action? onComplete = null)
    {
        if (!isTransitioning) Run(Change(sceneName, onComplete));
    }

    /// <summary>Loads again the scene that this loader last brought; it does not hear of direct loads.</summary>
    public void ReloadCurrentScene(Action? onComplete = null) => LoadScene(currentSceneName, onComplete);

    public bool IsTransitioning() => isTransitioning;

    public string GetCurrentSceneName() => currentSceneName;

    protected override void ComeUp() => currentSceneName = Scene.Current.Name;

    private IEnumerator<Wait> Change(string sceneName, Action? onComplete)
    {
        // Asked for first, so that an unknown name fails before the screen has gone black for good.
        var request = Scene.LoadHeld(sceneName);
        isTransitioning = true;
        Log.Guard(() => OnSceneLoadStarted?.Invoke(sceneName));
        yield return Wait.RealSeconds(preLoadDelay);

        request.Release();
        while (!request.IsDone) yield return Wait.Frame;

        isTransitioning = false;
        currentSceneName = sceneName;
        OnSceneLoaded?.Invoke(sceneName);
        onComplete?.Invoke();
    }
}
