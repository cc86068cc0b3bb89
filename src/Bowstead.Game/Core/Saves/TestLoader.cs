namespace Bowstead.Game.Core.Saves;

/// <summary>Lets a developer start Home from nothing. In a player's run it wipes nothing and allows every load.</summary>
public sealed class TestLoader : Component
{
    public bool isTestingActive;

    private static ref bool hasCleared => ref Engine.Current.Shared<Wipe>().hasRun;

    /// <summary>What the savers ask; a scene without a hub or a gate always loads.</summary>
    public static bool Allows(WireControl? wires) => wires?.testLoader?.CanLoad() ?? true;

    public static void ResetState() => hasCleared = false;

    public bool CanLoad() => !(isTestingActive && Engine.Current.Setup.IsDevelopmentRun && Scene.Current.Name == SceneNames.Home);

    protected override void OnStart()
    {
        if (CanLoad() || hasCleared) return;
        Preferences.Clear();
        Preferences.Flush();
        VaskInventory.Instance.Clear();
        hasCleared = true;
    }

    protected override void OnQuit() => ResetState();

    private sealed class Wipe
    {
        public bool hasRun;
    }
}
