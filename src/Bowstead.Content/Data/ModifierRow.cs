namespace Bowstead.Content.Data;

/// <param name="Chance">In percent.</param>
/// <param name="Size">How much larger it makes the figure look.</param>
public sealed record ModifierRow(float Health, float Damage, float Chance, Color Aura, float Size = 1);
