namespace Bowstead.Game.Enemies.Kinds;

/// <summary>Bites, and no more.</summary>
public sealed class VaskWolfAI : BeastKind;
