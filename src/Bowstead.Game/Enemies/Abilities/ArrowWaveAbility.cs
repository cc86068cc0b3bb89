namespace Bowstead.Game.Enemies.Abilities;

/// <summary>A shower of arrows that advances steadily.</summary>
public sealed class ArrowWaveAbility() : TravellingWave(seconds: 4f, Ease.Linear);
