namespace Bowstead.Game.Core.Names;

/// <summary>The layers of scene objects, and the masks that rays, overlaps and the camera pick them by.</summary>
public static class Layers
{
    /// <summary>Sensors and projectiles, which must not block a line of sight.</summary>
    public const int Sensors = 2;
    public const int Monuments = 6;
    public const int Spawners = 7;
    public const int Enemies = 8;
    public const int Ground = 9;

    /// <summary>Barriers that stop feet but not eyes, such as the edge of deep water.</summary>
    public const int SeeThrough = 10;

    public const int HiddenInDialogs = 12;

    public const int MonumentsMask = 1 << Monuments;
    public const int SpawnersMask = 1 << Spawners;
    public const int EnemiesMask = 1 << Enemies;
    public const int GroundMask = 1 << Ground;
    public const int LineOfSightMask = ~(1 << Sensors | 1 << SeeThrough);
}
