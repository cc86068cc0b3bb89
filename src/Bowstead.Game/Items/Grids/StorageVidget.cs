/*
 * Shows one storage place across several tabs. Open comes before Refresh, since it names the place
 * that Refresh draws and binds the slots to it, but draws nothing itself.
 */
namespace Bowstead.Game.Items.Grids;

/// <summary>A storage place, shown a tab at a time.</summary>
public sealed class StorageVidget : ItemGrid
{
    public const int SlotsPerTab = 16;

    public SceneObject[] tabs;
    public Picture[] tabBtns;
    public Color activeTabColor;
    public Color passiveTabColor;
    public int currentTab;
    public string currentLootplace = "";

    public void Open(string _lootplace)
    {
        currentLootplace = _lootplace;
        Bind(_lootplace);
    }

    public void Refresh(int _tab)
    {
        currentTab = _tab;
        for (var tab = 0; tab < tabs.Length; tab++)
        {
            tabs[tab].Active = tab == currentTab;
            tabBtns[tab].Color = tab == currentTab ? activeTabColor : passiveTabColor;
        }

        // Fills the slots of hidden tabs too, so the chosen tab never shifts the index that a slot
        // shows.
        Draw(currentLootplace);
    }

    public void Close() => wires.uiController.CloseAll();
}
