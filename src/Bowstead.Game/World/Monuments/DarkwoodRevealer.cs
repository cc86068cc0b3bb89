namespace Bowstead.Game.World.Monuments;

/// <summary>Shows every monument of its location on the map from the start.</summary>
public sealed class DarkwoodRevealer : Component
{
    private const float SecondsUntilTheLocationHasLoaded = 0.5f;

    public WireControl wires;

    public void Reveal() => wires.monuments.RevealingMap();

    protected override void OnStart() => After(SecondsUntilTheLocationHasLoaded, Reveal);
}
