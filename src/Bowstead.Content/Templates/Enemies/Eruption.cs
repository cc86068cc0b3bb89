namespace Bowstead.Content.Templates.Enemies;

/// <summary>Sets a hazard off again and again while the hero is near.</summary>
/// <param name="erupt">Is given the site, and the ground under the hero.</param>
internal sealed class Eruption(float secondsApart, Action<SceneObject, Vector3> erupt) : Component
{
    /// <summary>Near enough to be on the screen even to the south of the hero, where the view is shortest.</summary>
    private const float WakingDistance = 2.4f;

    private float wait;

    protected override void OnFrame()
    {
        wait -= Time.Delta;
        if (wait > 0) return;
        var hero = WireManager.Wires!.myHero.Position.Flat();
        if (hero.DistanceTo(Position) > WakingDistance) return;
        wait = secondsApart;
        erupt(Owner, hero);
    }
}
