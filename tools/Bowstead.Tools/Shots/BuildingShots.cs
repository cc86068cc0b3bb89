/*
 * Pictures the building models on one sheet, then the build menu, the placing of a library and the
 * whole village. The last three begin with Arrive, which opens Home with the preferences they need
 * and stands the hero at a chosen spot. After that each changes the game's state step by step,
 * runs it for a moment and captures, so the order of the steps decides what a picture shows.
 */
namespace Bowstead.Tools.Shots;

/// <summary>The buildings of Home, and the way from a card to a finished one.</summary>
public sealed class BuildingShots : IAlbum
{
    private static readonly Vector3 Lawn = new(6.7f, 0, -1.9f);

    public IEnumerable<Shot> Shots =>
    [
        new("buildings/models", studio => studio.Models(
            [.. BuildingTable.All.Keys.Append(InteractionTypes.ManaWell).Select(name => (name, BuildingModels.Of(name).Still))],
                columns: 4)),
        new("buildings/menu", Menu),
        new("buildings/placing", Placing),
        new("buildings/lawn", Village),
    ];

    private static BuildingControl Control => Scene.Find<BuildingControl>()!;
    private static UIController Screens => WireManager.Wires.uiController;

    private static void Arrive(Studio studio, Vector3 at)
    {
        studio.Open(SceneNames.Home, () =>
        {
            // The quest is set to the one whose target is the library, found by name so that a
            // reordered chain does not matter.
            Preferences.SetFlag(Keys.FirstLaunchTutorial);
            Preferences.SetInt(Keys.CurrentQuest,
                Array.FindIndex(QuestChain.All, quest => quest.targetName == BuildingNames.Library));
        });
        studio.Run(1.2f);
        Outing.StandAt(at);
        studio.Run(0.5f);
    }

    private static void Menu(Studio studio)
    {
        Arrive(studio, Lawn);
        // The preferences come before VaskStart and the learning of card 2, so that the menu is
        // built from them.
        Preferences.SetFlag(Keys.PlacedOnce(BuildingNames.Anvil));
        foreach (var card in (int[])[0, 1]) Preferences.SetFlag(Keys.Learned(card));
        Screens.BuildV!.VaskStart();
        Screens.BuildV.StartLearning(2);
        Screens.ShowScreen(ScreenNames.Build);
        studio.Run(2);
        studio.Capture("production");
        Screens.BuildV.SwitchTab(BuildVidget.Storage);
        studio.Run(0.2f);
        studio.Capture("household");
    }

    private static void Placing(Studio studio)
    {
        // The hero starts where the library can't be placed, for the first picture. Moving to the
        // lawn then frees it.
        Arrive(studio, new Vector3(0, 0, -1.3f));
        Control.StartPlacing(Array.IndexOf(Control.buildingNames, BuildingNames.Library));
        studio.Run(0.3f);
        studio.Capture("blocked");
        Outing.StandAt(Lawn);
        studio.Run(0.5f);
        studio.Capture("free");
        studio.Engine.Input.Tap(Key.E);
        studio.Run(0.25f);
        studio.Capture("placed");
        // The materials are given only after the placed picture, and the same key that placed the
        // building then opens its finishing.
        Bag.Give("Wood", 20);
        Bag.Give("Stone", 3);
        studio.Engine.Input.Tap(Key.E);
        studio.Run(0.4f);
        studio.Capture("finish");
    }

    private static void Village(Studio studio)
    {
        Arrive(studio, Lawn + new Vector3(0, 0, -0.5f));
        var plots = LocationList.Named(SceneNames.Home).Named(MarkNames.BuildingPlot);
        // Paired from the last building backwards, the last one getting the first plot. Zip stops
        // at the shorter of the two, so a building without a plot stays where it is.
        foreach (var (building, plot) in Control.buildingsInTheScene.Reverse().Zip(plots)) building.Position = plot;
        studio.Run(1);
        studio.Capture("unfinished");
        foreach (var name in Control.buildingNames) Preferences.SetFlag(Keys.Finished(name));
        Screens.finishBuildingV!.RefreshVFX();
        studio.Run(3);
        studio.Capture("finished");
    }
}
