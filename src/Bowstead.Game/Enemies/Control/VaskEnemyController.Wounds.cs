/*
 * Takes an enemy from wound to corpse. TakeDamage lowers the health in stats, rouses the enemy,
 * shows the number and raises Wounded; the hit that empties the health then goes on to OnDeath.
 * OnDeath stops the walker, tells the tree, rewards the hero, counts the kill and leaves the body
 * for CorpseSeconds.
 */
namespace Bowstead.Game.Enemies.Control;

public partial class VaskEnemyController
{
    private const float CorpseSeconds = 4f;
    private const int KillsPerTwoReports = 20;

    /// <summary>Raised by every hit that it takes, the last one too.</summary>
    public event Action? Wounded;

    public virtual void TakeDamage(float damage, float knockbackForce)
    {
        // Hits on a corpse stop here, so they cannot bring a second reward.
        if (stats.IsDead()) return;
        stats.TakeDamage(damage);
        aggro.Value = true;
        if (!stats.enemyData.isKnockbackImmune && knockbackForce != 0)
            navAgent.Shove((Position - player.Position).Direction() * knockbackForce);
        wires.numberPrefab.Make(Position).Get<DamageNumber>().Show(damage, upDelta);
        Wounded?.Invoke();
        if (stats.IsDead()) OnDeath();
    }

    protected virtual void OnDeath()
    {
        navAgent.StopDead();
        navAgent.Enabled = false;
        // Set before the restart, so that the tree begins again with the flag already true.
        dead.Value = true;
        behaviourTree.Restart();
        EnemyLibrary.RemoveEnemy(Owner);
        animator.Fire(Motions.Dead);

        // Before the reward, whose search for new targets must not find this one.
        foreach (var collider in Owner.Components.OfType<Collider>()) collider.Enabled = false;
        RewardHero();
        CountKill();

        thisHpBar?.Owner.Destroy();
        miniMapIcon?.Destroy();
        Find<LootGenerator>()?.CheckLoot();
        Owner.Get<EnemySoundsModule>().PlayDeath();
        Owner.DestroyAfter(CorpseSeconds);
    }

    private void RewardHero()
    {
        // The spawner comes first: a boss that has one reports to it and opens no loot view.
        if (spwnr is not null)
        {
            spwnr.SaveDead();
            wires.myHero.KilledEnemy();
        }
        else if (isBoss)
        {
            wires.uiController.bossLootV?.OpenAfterVictory(stats.enemyData.codeName);
        }
    }

    private void CountKill()
    {
        var codeName = stats.enemyData.codeName;
        var count = Preferences.Add(Keys.Killed(codeName), 1);
        Preferences.Add(Keys.EnemiesKilledTotal, 1);
        wires.questV.Refresh(QuestTypes.Kill);
        // A boss is reported at each death, others only on a roll of 0 or 1 out of 20, about one
        // kill in ten.
        if (isBoss || Chance.Whole(0, KillsPerTwoReports) <= 1) wires.anal.SendSomeComplexString("Killed", codeName, count);
    }
}
