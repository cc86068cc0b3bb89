/*
 * Shows the player's gold and the one building slot now for sale, and sells it. The number stored
 * under UnlockedBuildingValue is the only progress kept, and a purchase advances it and redraws
 * the tab. The three building arrays are matched by index.
 */
namespace Bowstead.Game.Items.Shops;

/// <summary>The gold tab, which sells building slots one after another. Its relic panel has no behaviour.</summary>
public sealed class ChestShopVidget : Component
{
    public static readonly Vector2 BuildingPanelOffset = new(-600, 0);

    public Label titleBuildings;
    public UiRect wrapperBuildings;
    public Label? titleRelics;
    public UiRect? wrapperRelics;
    public Label numOfTokens;
    public Color activeColor;
    public Color passiveColor;

    // One entry for each slot.
    public SceneObject[] buildingsButtons = [];
    public int[] buildingsCosts = [];
    public Label[] buildingsCostsTexts = [];

    public void SwitchToBuildings()
    {
        numOfTokens.Text = $"{Bag.Count(ItemNames.Gold)}";
        titleRelics?.Color = passiveColor;
        titleBuildings.Color = activeColor;
        wrapperRelics?.Offset = OffScreen.Above;
        wrapperBuildings.Offset = BuildingPanelOffset;

        // The stored number doubles as the index of the next slot: at 2, only the third button
        // shows. Once it reaches the array's length, no button does.
        var next = Preferences.GetInt(Keys.UnlockedBuildingValue);
        for (var i = 0; i < buildingsButtons.Length; i++)
        {
            buildingsButtons[i].Active = i == next;
            buildingsCostsTexts[i].Text = $"{buildingsCosts[i]}";
        }
    }

    public void TryToUnlockBuilding(int index)
    {
        // A failed payment leaves before the stored number moves on.
        if (!Bag.Take(ItemNames.Gold, buildingsCosts[index])) return;
        Preferences.Add(Keys.UnlockedBuildingValue);
        // Redraws the gold left and brings up the next button.
        SwitchToBuildings();
    }

    public void SwitchToRelics() { }

    public void FormRelic(int index) { }

    public void TryToBuy() { }
}
