namespace Bowstead.Game.World.Maps;

/// <summary>Makes a pin on a map hop, again and again.</summary>
public sealed class MapPinAnimation : Component
{
    private const float Pause = 0.2f;

    protected override void OnStart() => Hop();

    private void Hop()
    {
        var rect = (UiRect)Owner;
        rect.JoltScale(new Vector3(0, 0.1f, 0), 0.7f, wobbles: 1).Delayed(Pause);
        rect.JoltOffset(new Vector2(0, 15), 1.5f, wobbles: 1).Delayed(Pause).Then(Hop);
    }
}
