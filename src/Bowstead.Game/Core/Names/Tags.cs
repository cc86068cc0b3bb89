namespace Bowstead.Game.Core.Names;

/// <summary>What a collider is, for whatever touches it.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerSensor = "PlayerSensor";
    public const string Enemy = "Enemy";
    public const string Floor = "Floor";
    public const string Enviroment = "Enviroment";
    public const string SwimSensor = "SwimSensor";
    public const string PoisonZone = "PoisonZone";

    /// <summary>Ground that can be walked on but not built on.</summary>
    public const string KeptClear = "KeptClear";
}
