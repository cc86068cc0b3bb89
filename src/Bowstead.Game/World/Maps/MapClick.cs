namespace Bowstead.Game.World.Maps;

/// <summary>A location on the world map, entered by clicking it.</summary>
public sealed class MapClick : Component
{
    /// <summary>In pixels; a pointer that moved further was dragging the map.</summary>
    private const float LongestClick = 20f;

    /// <summary>The location's place on the map.</summary>
    public int index;

    /// <summary>The scene that a click enters, or none where a click only dives.</summary>
    public string? scene;

    /// <summary>The first visit starts the location's timer.</summary>
    public bool hasTimer;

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

    public void Tapped() { }

    public void Finishe()
    {
        if (IsLocked) return;
        if (scene is not null)
        {
            VaskSceneManager.Instance.LoadScene(scene, null);
            if (hasTimer) locationTimers.OpenLocation(scene);
        }

        init.Down();
    }

    protected override void OnFrame()
    {
        click.Poll(Owner);
        if (click.Pressed) (pressedAt, mayClick) = (Controls.Pointer, surface.IsHovered);
        mayClick &= Vector2.Distance(pressedAt, Controls.Pointer) <= LongestClick;
        if (!click.Released || !mayClick) return;
        if (IsLocked || scene is null) Refused?.Invoke();
        else Finishe();
    }
}
