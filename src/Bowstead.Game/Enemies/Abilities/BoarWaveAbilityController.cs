namespace Bowstead.Game.Enemies.Abilities;

/// <summary>A ridge of earth that starts slowly and gathers speed.</summary>
public sealed class BoarWaveAbilityController() : TravellingWave(seconds: 2f, Ease.SineIn);
