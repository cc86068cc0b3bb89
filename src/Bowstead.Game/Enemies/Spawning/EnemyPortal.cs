namespace Bowstead.Game.Enemies.Spawning;

/// <summary>Opens, lets one enemy through, and closes.</summary>
public sealed class EnemyPortal : Component
{
    public const float ArrivalSeconds = 2f;
    public const float LifeSeconds = 5f;

    public Template? enemy;

    public void Spawn(Template _enemy)
    {
        enemy = _enemy;
        After(ArrivalSeconds, FinishSpawn);
        Owner.DestroyAfter(LifeSeconds);
    }

    private void FinishSpawn() => enemy?.Make(Position, Quaternion.Identity);
}
