/*
 * Follows one loot spot and acts while it is being dug. OnFrame keeps the hero facing the spot and
 * counts down to the next stroke, and Strike then plays the tool's sound, throws chips and
 * squashes the spot's model.
 */
namespace Bowstead.Content.Templates.World;

/// <summary>Turns the hero to a spot that he works at, and lets each of his strokes be heard and seen there.</summary>
internal sealed class GatheringStrokes(LootSpot spot) : Component
{
    private const float FirstStrokeSeconds = 0.5f;
    private const float StrokeSeconds = 0.65f;
    private const float ShakeSeconds = 0.3f;

    private static readonly (SoundName Sound, ParticleStyle[] Chips) Axe = (Sounds.Chop, Fx.Chips(Color.Hex("#f4d498")));
    private static readonly (SoundName Sound, ParticleStyle[] Chips) Pick = (Sounds.Mine, Fx.Chips(Color.Hex("#d0d4e0")));
    private static readonly (SoundName Sound, ParticleStyle[] Chips) Hands = (Sounds.Cut, Fx.Chips(Color.Hex("#a8dc58")));

    private float untilStroke = FirstStrokeSeconds;
    private Emitter? chips;

    private static MyHero Hero => WireManager.Wires!.myHero;

    protected override void OnFrame()
    {
        if (!spot.isDiggingNow)
        {
            // Starts the count afresh, so that work taken up again waits the full first delay.
            untilStroke = FirstStrokeSeconds;
            return;
        }

        Hero.rotatingObject.Get<TiltController>().SetRotation(spot.Position - Hero.Position.Flat());
        untilStroke -= Time.Delta;
        if (untilStroke <= 0) Strike();
    }

    private void Strike()
    {
        // Added and not assigned, so that a late frame does not slow the rhythm: at -0.02 the next
        // wait is 0.63. Strokes fall at about 0.5, 1.15 and 1.8 seconds.
        untilStroke += StrokeSeconds;
        var tool = spot.tool switch { Digging.WoodTool => Axe, Digging.StoneTool => Pick, _ => Hands };
        tool.Sound.Play(Pitch.Varied());
        // Made at the first stroke and then reused, so the chips keep the look of the tool that
        // the spot had at that moment.
        chips ??= spot.Owner.AddEffect(tool.Chips, plays: false);
        // Two fifths of the way from the spot to the hero, so the chips fly on his side of it.
        chips.Owner.Position = Vector3.Lerp(spot.Position, Hero.Position, 0.4f).Raised(0.2f);
        chips.Play();
        spot.visualPart.JoltScale(new Vector3(0.12f, -0.12f, 0.12f), ShakeSeconds).InGameTime();
    }
}
