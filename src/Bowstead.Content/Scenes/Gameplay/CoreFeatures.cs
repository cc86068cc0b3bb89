/*
 * Fills in the parts of a gameplay scene that lie outside the world itself. Each method is a
 * separate plug-in that the list of features calls with the same scene, and they share state
 * through its wires: AddServices runs early and sets fields there that later plug-ins can read.
 * AddFader runs last.
 */
namespace Bowstead.Content.Scenes.Gameplay;

/// <summary>The saves, outside services, settings and fader of a gameplay scene.</summary>
public static class CoreFeatures
{
    private static readonly string[] WipedByTheCodePad =
    [
        SceneNames.Beach, SceneNames.Darkwood, SceneNames.Cemetery, SceneNames.Desert, SceneNames.Swamp, SceneNames.Tower,
        SceneNames.WarlockHideout,
    ];

    /// <summary>
    /// Services start in the order in which they are added here, so moving a line also changes the
    /// start order.
    /// </summary>
    public static void AddServices(GameplayScene scene)
    {
        var (wires, services) = (scene.Wires, scene.Services);
        wires.testLoader = services.Add(new TestLoader());
        wires.saveLoadLocation = services.Add(new SaveLoadLocation { wires = wires });
        wires.erazeSave = services.Add(new ErazeSaveLocation { locationNames = WipedByTheCodePad });
        services.Add(new ServicesInit());
        wires.anal = services.Add(new AnalytSender());
        wires.adsload = services.Add(new PostboxAds { wires = wires });
    }

    public static void AddSettings(GameplayScene scene)
    {
        SettingsScreen.Build(scene.Screens, scene.Wires);
        RatingScreen.Build(scene.Screens, scene.Wires);
    }

    /// <summary>The postbox, the shelter and the merchants, which only Home has.</summary>
    public static void AddHomeScreens(GameplayScene scene)
    {
        // Reads the current scene's name, so the scene must already be current when this runs. The
        // workshop passes as well as Home.
        if (Scene.Current.Name is not (SceneNames.Home or SceneNames.Workshop)) return;
        PostboxScreen.Build(scene.Screens, scene.Wires);
        ShelterScreen.Build(scene.Screens, scene.Wires);
        MerchantScreen.Build(scene.Screens, scene.Wires);
    }

    public static void AddFader(GameplayScene scene) =>
        FaderSheet.Build(scene.Wires, scene.Ui.ControlsWrapper, scene.Ui.AdventureWrapper, scene.Ui.HpBarsWrapper);
}
