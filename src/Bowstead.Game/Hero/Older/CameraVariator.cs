namespace Bowstead.Game.Hero.Older;

/// <summary>Marks a camera. It does nothing.</summary>
public sealed class CameraVariator : Component;
