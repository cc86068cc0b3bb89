namespace Bowstead.Content.Scenes.Gameplay;

/// <summary>What plugs into every gameplay scene, in the order in which it is built, started and drawn.</summary>
internal static class Features
{
    public static readonly Action<GameplayScene>[] All =
    [
        // The item save comes first: whatever starts after it finds the bag loaded.
        ItemScreens.AddFoundations,

        // Saves and outside services

        // The hero, the camera and the HUD

        // Enemies

        // The world: interaction, quests, maps and travel

        // The screens of items and stations
        ItemScreens.Add,

        // The hero's screens

        // Settings, merchants and the postbox

        // Speech and onboarding

        // The fader comes last, so that it covers everything.
    ];
}
