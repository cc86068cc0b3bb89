namespace Bowstead.Game.World.Travel;

/// <summary>Unlocks a waypoint when the hero walks onto it.</summary>
public sealed class WaypointActivator : HeroSensorTrigger
{
    public InteractionSpot spot;

    /// <summary>Play from the moment that it is unlocked.</summary>
    public Emitter[] systems;

    private string Key => Keys.Waypoint(Scene.Current.Name, spot.nameOfLocation);

    protected override void OnStart()
    {
        if (Preferences.GetInt(Key) > 0) Light();
    }

    protected override void OnHeroCame()
    {
        Preferences.SetFlag(Key);
        Light();
    }

    private void Light()
    {
        foreach (var system in systems) system.Play();
    }
}
