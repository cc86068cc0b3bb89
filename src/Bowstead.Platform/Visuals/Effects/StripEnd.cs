namespace Bowstead.Platform.Visuals.Effects;

/// <summary>One edge of a piece of ribbon.</summary>
internal readonly record struct StripEnd(Vector3 Middle, Vector3 HalfWidth, Color Color);
