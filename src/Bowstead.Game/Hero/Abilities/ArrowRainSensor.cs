namespace Bowstead.Game.Hero.Abilities;

/// <summary>Hurts the enemies under a rain of arrows five times in half a second.</summary>
public sealed class ArrowRainSensor : AreaSensor
{
    private const int Volleys = 5;
    private const float SecondsBetweenVolleys = 0.1f;
    private const float Lifetime = 6;

    public void Activate(int damage)
    {
        Spring(damage, Lifetime);
        for (var volley = 1; volley <= Volleys; volley++)
            After(volley * SecondsBetweenVolleys, () => DamageEnemies(knockback: 0));
    }
}
