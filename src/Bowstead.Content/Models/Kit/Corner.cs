namespace Bowstead.Content.Models.Kit;

/// <summary>A corner of a <see cref="Face"/>. It becomes a <see cref="Vertex"/>.</summary>
public readonly record struct Corner(Vector3 Position, Color Color, float Sway = 0, float Along = 0);
