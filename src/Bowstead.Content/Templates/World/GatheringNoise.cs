namespace Bowstead.Content.Templates.World;

/// <summary>The sound of the axe, the pick or the hands at a spot, in time with the hero's strokes.</summary>
internal sealed class GatheringNoise(LootSpot spot, SoundName stroke) : Component
{
    private const float FirstStrokeSeconds = 0.5f;
    private const float StrokeSeconds = 0.65f;

    private float untilStroke = FirstStrokeSeconds;

    public static SoundName Of(string tool) => tool switch
    {
        "WoodTool" => Sounds.Chop,
        "StoneTool" => Sounds.Mine,
        _ => Sounds.Cut,
    };

    protected override void OnFrame()
    {
        untilStroke = spot.isDiggingNow ? untilStroke - Time.Delta : FirstStrokeSeconds;
        if (untilStroke > 0) return;
        untilStroke += StrokeSeconds;
        stroke.Play(Pitch.Varied());
    }
}
