namespace Bowstead.Content.Scenes.Landscape.Marks;

public sealed record WaypointMark(Vector3 Position, string Term) : Mark(Position)
{
    private const float StepAside = 1.1f;

    /// <summary>Where a traveller is put down.</summary>
    public Vector3 Arrival => Position - Vector3.UnitZ * StepAside;
}
