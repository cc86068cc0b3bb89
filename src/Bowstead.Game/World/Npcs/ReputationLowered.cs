namespace Bowstead.Game.World.Npcs;

/// <summary>A notice that stays only for a player on a losing streak.</summary>
public sealed class ReputationLowered : Component
{
    protected override void OnCreate() => Owner.Active = Preferences.GetInt(Keys.LooseStreak) > 1;
}
