/*
 * Shows how far a checklist quest has come and pays its reward. Steps turns questName into a row
 * of booleans, read from worn gear, the scene or stored counters, and FormScreen maps them onto
 * the check marks and the button. Nothing is cached, so FormScreen has to run again for progress
 * to show.
 */
namespace Bowstead.Game.World.Older;

/// <summary>A checklist quest of the earlier quest screen. It looks at the legacy equipment.</summary>
public sealed class QuestListTab : Component
{
    private const int FullSetOfGear = 10;

    // A building that has not been placed waits further out than this.
    private const float UnplacedBeyondX = 9000;

    public WireControl wires;
    public string type = "";
    public string questName = "";
    public SceneObject[] checkMarks = [];
    public SceneObject completeButton;
    public ItemPreset reward;
    public int num;
    public SceneObject? workbench;

    public void FormScreen()
    {
        var steps = Steps();
        var firstMark = questName == "Equipment" ? 1 : 0;
        // Equipment's single step goes to the second mark: index 0 asks for element -1, which
        // gives false, and index 1 gets step 0. Marks beyond the steps are also off.
        for (var i = 0; i < checkMarks.Length; i++) checkMarks[i].Active = steps.ElementAtOrDefault(i - firstMark);
        // All is true for an empty array, so the length test keeps an unknown questName from
        // offering the button.
        completeButton.Active = steps.Length > 0 && steps.All(isDone => isDone);
    }

    public void Complete()
    {
        // Checked before anything is counted, so a full bag leaves the checklist open to be
        // completed later.
        if (!Bag.HasRoom) return;
        Preferences.Add(Keys.ChecklistsDone(type));
        wires.uiController.CloseNoSound();
        wires.uiController.ShowScreen(ScreenNames.Quests);
        Bag.Give(reward.itemName, num);
    }

    private static bool[] Tools(string material) => [IsWorn($"{material} Axe", slot: 0), IsWorn($"{material} Pick", slot: 1)];

    private static bool IsWorn(string item, int slot) =>
        Inventory.Instance.FindByCoordinates(Places.Equipment, slot)?.itemName == item;

    private static bool[] AboveZero(params string[] keys) => Array.ConvertAll(keys, key => Preferences.GetInt(key) > 0);

    private static bool[] Built(params string[] buildings) => AboveZero(Array.ConvertAll(buildings, Keys.Finished));

    private static bool[] Beaten(params string[] bosses) => AboveZero(Array.ConvertAll(bosses, Keys.Killed));

    /// <summary>
    /// Equipment needs more than 10 items worn, so 11. For Build_0 a missing workbench compares as
    /// false, which leaves the step undone.
    /// </summary>
    private bool[] Steps() => questName switch
    {
        "Stone Tools" => Tools("Stone"),
        "Copper Tools" => Tools("Copper"),
        "Iron Tools" => Tools("Iron"),
        "Equipment" => [Inventory.Instance.GetItems().Count(item => item.location == Places.Equipment) > FullSetOfGear],
        "Upgrades_1" => AboveZero(Keys.WorkbenchTier, Keys.WheelTier, Keys.AnvilTier),
        "Build_0" => [Scene.Current.Name == SceneNames.Home && workbench?.Position.X < UnplacedBeyondX],
        "Build_1" => Built(BuildingNames.Furnance, BuildingNames.Wheel, BuildingNames.Shelter, BuildingNames.Postbox),
        "Darkwood" => Beaten("Nariss", "Elgor", "Fire Eater", "Og'Marg"),
        "Cemetery" => AboveZero(Keys.Unlocked(SceneNames.Cemetery)),
        _ => [],
    };
}
