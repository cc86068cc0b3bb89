namespace Bowstead.Content.Models.Props;

/// <param name="Fire">The size of the flames that it comes from; 0 for a steady glow.</param>
public sealed record PropLight(Vector3 At, Color Color, float Range, float Fire = 0);
