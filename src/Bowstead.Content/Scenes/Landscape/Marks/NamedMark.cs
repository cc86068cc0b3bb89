namespace Bowstead.Content.Scenes.Landscape.Marks;

/// <summary>A person or a fixture, by one of <see cref="MarkNames"/>.</summary>
public sealed record NamedMark(Vector3 Position, string Name) : Mark(Position);
