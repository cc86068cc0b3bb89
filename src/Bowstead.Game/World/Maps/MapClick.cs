namespace Bowstead.Game.World.Maps;

/// <summary>A location on the world map, entered by clicking it.</summary>
public sealed class MapClick : Component
{
    /// <summary>In pixels; a pointer that moved further was dragging the map.</summary>
    private const float LongestClick = 20f;

    private static readonly Dictionary<int, (string Scene, bool HasTimer)> Destinations = new()
    {
        [2] = (SceneNames.Home, false),
        [3] = (SceneNames.Darkwood, true),
        [4] = (SceneNames.Cemetery, true),
        [6] = (SceneNames.Tower, false),
        [7] = (SceneNames.Desert, true),
        [8] = (SceneNames.Beach, true),
        [9] = (SceneNames.WarlockHideout, false),
        [10] = (SceneNames.Swamp, true),
    };

    public int index;
    public LocationTimers locationTimers;
    public InitialMapMove init;

    /// <summary>The key that has to be set for the location to be entered.</summary>
    public string unlockKey;

    private WorldClick click;
    private Vector2 pressedAt;

    /// <summary>The index that leads to a scene, or -1.</summary>
    public static int IndexOf(string scene) => Destinations.Keys.FirstOrDefault(key => Destinations[key].Scene == scene, -1);

    public void Tapped() { }

    public void Finishe()
    {
        if (Preferences.GetInt(unlockKey) <= 0) return;
        if (Destinations.TryGetValue(index, out var destination))
        {
            VaskSceneManager.Instance.LoadScene(destination.Scene, null);
            if (destination.HasTimer) locationTimers.OpenLocation(destination.Scene);
        }

        init.Down();
    }

    protected override void OnFrame()
    {
        click.Poll(Owner);
        if (click.Pressed) pressedAt = Controls.Pointer;
        if (click.Released && Vector2.Distance(pressedAt, Controls.Pointer) <= LongestClick) Finishe();
    }
}
