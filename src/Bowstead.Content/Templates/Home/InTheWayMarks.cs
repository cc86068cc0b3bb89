namespace Bowstead.Content.Templates.Home;

/// <summary>
/// Rings on the ground under whatever keeps the building's preview red, so that the player sees what to move from.
/// </summary>
public sealed class InTheWayMarks : Component
{
    /// <summary>A long edge is marked where it meets the preview, not at its middle.</summary>
    private const float FarthestMark = 1.2f;

    public required BuildObjects preview;
    public SceneObject[] rings = [];

    protected override void OnFrame()
    {
        var index = 0;
        foreach (var obstacle in preview.Obstacles)
        {
            if (index == rings.Length) break;
            var from = preview.Position.Flat();
            var toward = obstacle.Position.Flat() - from;
            var at = toward.Length() > FarthestMark ? from + Vector3.Normalize(toward) * FarthestMark : from + toward;
            rings[index].Active = true;
            rings[index++].Position = at;
        }

        for (; index < rings.Length; index++) rings[index].Active = false;
    }
}
