namespace Bowstead.Content.Scenes.Landscape.Marks;

/// <param name="IsBig">A tree or a rock to work at, rather than something to pick up.</param>
public sealed record GatheringMark(Vector3 Position, string Item, bool IsBig) : Mark(Position);
