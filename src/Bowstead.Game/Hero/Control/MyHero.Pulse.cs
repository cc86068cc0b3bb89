/*
 * Refills the list from which the aiming code picks its closest enemy, then triggers the spawners
 * and monuments in range. KeepPulsing, run from OnStart, repeats this, and KilledEnemy asks for an
 * extra pulse between two beats.
 */
namespace Bowstead.Game.Hero.Control;

// Once a second the hero gathers its targets and wakes the spawners and monuments around it.
public sealed partial class MyHero
{
    private const float FirstPulseDelay = 0.1f;
    private const float SecondsBetweenPulses = 1;
    private const float EnemyRadius = 17;
    private const float MonumentRadius = 35;

    private readonly List<SceneObject> listOfActivatedEnemies = [];
    private readonly List<Collider> nearby = [];

    public void CreateActivationPulse()
    {
        // With no active enemy the old entries stay in the list; GetClosestEnemy passes over the
        // dead ones.
        if (EnemyLibrary.activeEnemies.Count > 0)
        {
            listOfActivatedEnemies.Clear();
            foreach (var enemy in Within(EnemyRadius, Layers.EnemiesMask)) listOfActivatedEnemies.Add(enemy.Owner);
        }

        foreach (var spawner in Within(EnemyRadius, Layers.SpawnersMask)) spawner.Find<EnemySpawner>()?.Spawn();
        foreach (var site in Within(MonumentRadius, Layers.MonumentsMask)) site.Find<Monument>()?.Activate();
    }

    private IEnumerator<Wait> KeepPulsing()
    {
        yield return Wait.Seconds(FirstPulseDelay);
        while (true)
        {
            // One faulty spawner must not end the pulse for good.
            Log.Guard(static hero => hero.CreateActivationPulse(), this);
            yield return Wait.Seconds(SecondsBetweenPulses);
        }
    }

    /// <summary>
    /// Hands out the shared buffer itself, so a result is good only until the next query, here or
    /// in checkLineOfSight.
    /// </summary>
    private List<Collider> Within(float radius, int layerMask)
    {
        Probe.Around(Position, radius, layerMask, nearby);
        return nearby;
    }
}
