namespace Bowstead.Game.World.Speech;

/// <summary>What the wisp has to say about the current scene.</summary>
public sealed class WispVidget : Component
{
    public SceneObject[] wrappers;
    public string[] sceneNames;

    public void FormScreen()
    {
        for (var i = 0; i < wrappers.Length; i++) wrappers[i].Active = sceneNames[i] == Scene.Current.Name;
    }
}
