namespace Bowstead.Content.Scenes.Gameplay;

/// <summary>What plugs into every gameplay scene, in the order in which it is built, started and drawn.</summary>
internal static class Features
{
    public static readonly Action<GameplayScene>[] All =
    [
        // The item save comes first: whatever starts after it finds the bag loaded.
        ItemScreens.AddFoundations,

        // Saves and outside services
        CoreFeatures.AddServices,

        // The hero, the camera and the HUD
        HeroAssembly.AddTo,
        HudBars.AddTo,
        HudButtons.AddTo,
        BuffRow.AddTo,

        // Enemies
        EnemyFeature.AddTo,
        BossScreens.AddTo,

        // The world: interaction, quests, maps and travel
        WorldFeatures.AddTo,

        // The screens of items and stations
        ItemScreens.Add,

        // The hero's screens
        StatsScreen.AddTo,
        SkillTreeScreen.AddTo,
        BuffScreen.AddTo,
        DeathScreen.AddTo,

        // Settings, merchants and the postbox
        CoreFeatures.AddSettings,
        HudStick.Connect,
        CoreFeatures.AddHomeScreens,

        // Speech and onboarding
        DialogPlayer.AddTo,
        Guidance.AddTo,
        HudNotices.AddTo,
        VictoryBanner.AddTo,

        // The fader comes last, so that it covers everything.
        CoreFeatures.AddFader,
    ];
}
