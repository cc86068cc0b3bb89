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

    /// <summary>The picker's drag area. A press that a button took from it is no click on what lies behind that button.</summary>
    public PointerTarget surface;

    private WorldClick click;
    private Vector2 pressedAt;
    private bool mayClick;

    /// <summary>Raised by a click that cannot lead anywhere.</summary>
    public event Action? Refused;

    private bool IsLocked => Preferences.GetInt(unlockKey) <= 0;

    /// <summary>The index that leads to a scene, or -1.</summary>
    public static int IndexOf(string scene) => Destinations.Keys.FirstOrDefault(key => Destinations[key].Scene == scene, -1);

    public void Tapped() { }

    public void Finishe()
    {
        if (IsLocked) return;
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
        if (click.Pressed) (pressedAt, mayClick) = (Controls.Pointer, surface.IsHovered);
        mayClick &= Vector2.Distance(pressedAt, Controls.Pointer) <= LongestClick;
        if (!click.Released || !mayClick) return;
        if (IsLocked || !Destinations.ContainsKey(index)) Refused?.Invoke();
        else Finishe();
    }
}
