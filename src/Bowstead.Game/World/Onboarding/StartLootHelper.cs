namespace Bowstead.Game.World.Onboarding;

/// <summary>Hides a beginner's supplies once they are no longer needed.</summary>
public sealed class StartLootHelper : Component
{
    // Not the furnace building's own key, which is spelled "Furnance".
    protected override void OnStart() => Owner.Active = Preferences.GetInt(Keys.Finished("Furnace")) == 0;
}
