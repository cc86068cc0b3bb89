namespace Bowstead.Platform.Visuals;

/// <summary>A small light without shadows. Only the few nearest to the view shine.</summary>
public sealed class Lamp : Listed<Lamp>
{
    public Color Color { get; set; } = Color.White;
    public float Strength { get; set; } = 1;
    public float Range { get; set; } = 3;

    /// <summary>0 is steady, 1 wavers like a fire.</summary>
    public float Flicker { get; set; }
}
