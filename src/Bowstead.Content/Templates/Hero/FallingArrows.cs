/*
 * Shows an arrow rain by making all its arrows at once when it starts, each hidden and waiting for
 * its own delay. An arrow then slides to its landing point, stands, shrinks to nothing and
 * destroys itself. Only the look is made here.
 */
namespace Bowstead.Content.Templates.Hero;

/// <summary>The arrows of an arrow rain: they plunge into the ground all over a circle, stand a while, and sink away.</summary>
internal sealed class FallingArrows(float radius) : Component
{
    private const int Count = 56;
    private const float VolleySeconds = 0.45f;
    private const float FallSeconds = 0.16f;
    private const float FallLength = 3.5f;
    private const float StandSeconds = 1.6f;

    protected override void OnStart()
    {
        var dice = new Dice(Time.Frame);
        // The delays spread the volley evenly: 0 for the first arrow, 0.45 * 55 / 56, about 0.44
        // s, for the last.
        for (var i = 0; i < Count; i++) Drop(dice, delay: VolleySeconds * i / Count);
        Sounds.SkillGroundHit.Play(volume: 0.7f);
    }

    private void Drop(Dice dice, float delay)
    {
        // Mostly downward with a slight slant; the small random part keeps the arrows from
        // standing exactly parallel.
        var way = (new Vector3(0.3f, -1, -0.25f) + dice.InCube() * 0.08f).Direction();
        // Start and landing are local to the owner, so the circle is centred on it. The arrow
        // starts 3.5 back along its way and covers that in 0.16 s, about 22 units a second.
        var landing = (dice.InCircle() * radius).AtHeight(0.05f);
        var arrow = new SceneObject("Arrow", Owner)
        {
            LocalPosition = landing - way * FallLength,
            LocalRotation = Turn.Facing(way),
            Scale = new Vector3(1.2f),
            Active = false,
        };
        arrow.Add(new ModelView(HeroArrows.Model));
        arrow.Add(new Trail { Width = 0.07f, Seconds = 0.1f, Colors = ColorRamp.Fading(Skin.PaleGold), Glows = false });
        After(delay, () =>
        {
            arrow.Active = true;
            arrow.MoveLocalTo(landing, FallSeconds).Eased(Ease.Linear).InGameTime();
            // The wait runs from the same moment as the fall, so an arrow stands for about 1.6 -
            // 0.16 = 1.44 s before it shrinks.
            arrow.ScaleTo(0, 0.3f).Delayed(StandSeconds).InGameTime().Then(arrow.Destroy);
        });
    }
}
