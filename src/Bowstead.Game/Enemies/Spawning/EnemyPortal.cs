namespace Bowstead.Game.Enemies.Spawning;

/// <summary>Opens, lets one enemy through, and closes.</summary>
public sealed class EnemyPortal : Component
{
    public const float ArrivalSeconds = 2f;
    public const float LifeSeconds = 5f;

    public Template? enemy;

    /// <summary>A hero who stands this near when the enemy comes through is put on the rim, not left inside it.</summary>
    public float clearance;

    public void Spawn(Template _enemy)
    {
        enemy = _enemy;
        After(ArrivalSeconds, FinishSpawn);
        Owner.DestroyAfter(LifeSeconds);
    }

    private void FinishSpawn()
    {
        ClearTheHero();
        enemy?.Make(Position, Quaternion.Identity);
    }

    private void ClearTheHero()
    {
        if (WireManager.Wires?.myHero is not { } hero) return;
        var offset = (hero.Position - Position).Flat();
        if (offset.Length() >= clearance) return;
        var away = offset.Length() > 0.01f ? offset.Direction() : -Vector3.UnitZ;
        hero.m_Rigidbody.Teleport(hero.Position + away * clearance - offset);
    }
}
