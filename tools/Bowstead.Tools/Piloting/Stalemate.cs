namespace Bowstead.Tools.Piloting;

/// <summary>Notices a fight that is going nowhere, because every arrow hits a corner or no moment is safe to shoot in.</summary>
internal sealed class Stalemate
{
    private const float SecondsOfPatience = 3;
    private const float SecondsOfNerve = 2;
    private const float SecondsOfCharge = 0.8f;

    private float enemyHealth;
    private float seconds;

    /// <summary>It is time to take a blow in order to deal one.</summary>
    public bool CallsForNerve => seconds > SecondsOfPatience;

    /// <summary>Standing firm has not helped either.</summary>
    public bool CallsForACharge => seconds > SecondsOfPatience + SecondsOfNerve;

    public void Watch()
    {
        var health = 0f;
        foreach (var enemy in EnemyLibrary.activeEnemies) health += enemy.Get<VaskEnemyController>().stats.currentHealth;
        seconds = health < enemyHealth ? 0 : seconds + HeadlessGame.FrameSeconds;
        if (seconds > SecondsOfPatience + SecondsOfNerve + SecondsOfCharge) seconds = SecondsOfPatience;
        enemyHealth = health;
    }
}
