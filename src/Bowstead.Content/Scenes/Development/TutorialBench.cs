/*
 * Runs the older step tutorial inside the workshop, without the journeys it asks for. The
 * constructor builds the props and buttons that TutorialBar works with, and Add offers two
 * buttons. StartOver clears the saved progress and starts the checking. DoStep then reads the
 * tutorial's current step and brings about what that step waits for, mostly by writing the same
 * preferences, items or dialogs that play would. The tutorial itself holds the step number, so the
 * bench keeps no count.
 */
namespace Bowstead.Content.Scenes.Development;

/// <summary>The older step tutorial, with a button that does for each step what the step waits for.</summary>
internal sealed class TutorialBench
{
    /// <summary>
    /// The position is the step's number, in line with the cases in DoStep: 0 is the first talk, 1
    /// the anvil, 5 the skeletons, 7 the troll.
    /// </summary>
    private static readonly string[] Headers =
    [
        "Step Talk", "Step Anvil", "Step Bow", "Step Talk", "Step Beach", "Step Skeletons", "Step Barricade", "Step Troll",
        "Step Talk", "Step Darkwood", "Step Apples", "Step Map",
    ];

    /// <summary>
    /// What StartOver sets to zero: the progress, the three dialogs that DoStep plays, two kill
    /// counts and the opened map. A step that comes to wait on another key needs that key here, or
    /// a second run would find it already met.
    /// </summary>
    private static readonly string[] AwaitedKeys =
    [
        Keys.TutorialPrograess, Keys.DialogFinished(1), Keys.DialogFinished(3), Keys.DialogFinished(4),
        Keys.Killed(TutorialBar.Skeleton), Keys.Killed(TutorialBar.Ogre), Keys.MapScreenOpened,
    ];

    private readonly GameplayScene scene;
    private readonly SceneObject anvilsPlace;
    private readonly TutorialBar tutorial;

    private TutorialBench(Workshop workshop)
    {
        scene = workshop.Gameplay;
        var plot = workshop.Plot("Step tutorial");
        Companions.AddGirl(scene, plot.AddChild("Guide", Vector3.UnitX * -0.7f));
        anvilsPlace = plot.AddChild("Anvil's place", Vector3.UnitX * 0.7f);
        // Starts off the map; DoStep moves it to its place for step 1, and StartOver takes it away
        // again.
        var anvil = new SceneObject("Anvil") { Position = BuildingControl.OffTheMap };
        anvil.AddModel(BuildingModels.Of(BuildingNames.Anvil).Still);

        // It moves and hides the buttons that it is given, so it gets a pair of its own.
        var build = scene.Controls.RoundButton("icons/build", 96, DoStep).CentredAt(Anchors.TopLeft, 220, -410).Hidden().Rect;
        // DoStep is bound here although the tutorial field is not assigned until later, which is
        // fine because it is read at the press.
        var portal = scene.Controls.RoundButton("icons/portal", 96, DoStep).CentredAt(Anchors.TopLeft).Rect;
        portal.Offset = OffScreen.Corner;

        // The two buttons are also the first two target positions, so moving one moves its target
        // with it. The scene must already have its speech view and a TutorialHelperHider service.
        tutorial = scene.Services.Add(new TutorialBar
        {
            wires = scene.Wires,
            buildBtn = build,
            portalBtn = portal,
            targetPos1 = build,
            targetPos2 = portal,
            targetPos3 = scene.Controls.Area("Minimap's place").In(HudPlaces.Minimap),
            anvil = anvil,
            fairy = scene.Ui.speachV!.girl,
            questText = AddBanner(),
            questPoint = scene.Wires.questPoint,
            grassPreset = OlderItems.Get(ItemNames.Grass),
            woodPreset = OlderItems.Get(ItemNames.Wood),
            stonePreset = OlderItems.Get(ItemNames.Stone),
            apple = OlderItems.Get("Apple"),
            tutHelperHider = scene.Services.Get<TutorialHelperHider>(),
            TutorialHeaders = Headers,
        });
    }

    public static void Add(Workshop workshop)
    {
        var bench = new TutorialBench(workshop);
        workshop.Button("Tutorial: start", bench.StartOver);
        workshop.Button("Tutorial: do the step", bench.DoStep);
    }

    /// <summary>
    /// The banner starts hidden, and DoStep later takes its Active state as the sign that a step is
    /// being shown.
    /// </summary>
    private QuestText AddBanner()
    {
        var banner = scene.Adventure.Area("Step").In(HudPlaces.Tips).Hidden();
        return banner.Add(new QuestText
        {
            label = Guidance.AddBanner(banner),
            flash = banner.Block(Color.Clear),
            color = Skin.PaleGold,
            blick = scene.Wires.fullScreenBlick,
        });
    }

    /// <summary>
    /// The keys are cleared and the anvil is put away before checking begins, so the tutorial
    /// doesn't see results of an earlier run and skip ahead.
    /// </summary>
    private void StartOver()
    {
        foreach (var key in AwaitedKeys) Preferences.SetInt(key, 0);
        tutorial.anvil.Position = BuildingControl.OffTheMap;
        tutorial.StartChecking();
    }

    /// <summary>A step that asks for a journey is passed over, since the tutorial stands in no other scene.</summary>
    private void DoStep()
    {
        // With no banner up there is no step to perform, so a press before the start or between
        // steps does nothing.
        if (!tutorial.questText.Owner.Active) return;
        // The switch only chooses the deed, which runs once below. Kill counts are added to, not
        // set: step 5 adds four skeletons and step 7 one ogre to whatever is stored. A step
        // without a case of its own falls to the last arm, so step 4, the beach, calls
        // UpdateTutorial(5).
        Action deed = tutorial.prograess switch
        {
            0 => () => Talk(1),
            1 => () => tutorial.anvil.Position = anvilsPlace.Position,
            2 => () => Inventory.Instance.AddItemFromPreset(OlderItems.Get(TutorialBar.FirstBow), 1, Places.Inventory),
            3 => () => Talk(3),
            5 => () => Preferences.Add(Keys.Killed(TutorialBar.Skeleton), 4),
            7 => () => Preferences.Add(Keys.Killed(TutorialBar.Ogre), 1),
            8 => () => Talk(4),
            TutorialBar.LastStep => () => Preferences.Add(Keys.MapScreenOpened, 1),
            var step => () => tutorial.UpdateTutorial(step + 1),
        };
        deed();
    }

    /// <summary>
    /// The dialog screen is shown before the speech starts in it. DoStep passes dialogs 1, 3 and 4,
    /// whose finished keys StartOver clears.
    /// </summary>
    private void Talk(int dialog)
    {
        scene.Ui.ShowDialog();
        scene.Ui.speachV!.StartDialog(dialog);
    }
}
