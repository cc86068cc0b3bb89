namespace Bowstead.Game.World.Npcs;

/// <summary>The merchants of Home. Each name is also an interaction type and part of the merchant's keys.</summary>
public static class NpcNames
{
    public const string Witch = "Witch";
    public const string RingGoblin = "RingGoblin";
}
