/*
 * Shows the price of one building and takes it from the inventory. FormVidget chooses the building
 * by name and draws its cost row; TryToFinish looks the same row up again, removes the items and
 * sets the finished flag. The fires read that flag, so they are refreshed after it.
 */
namespace Bowstead.Game.World.Buildings;

/// <summary>The screen on which a placed building is paid for.</summary>
public sealed class FinishBuildingVidget : Component
{
    public Label num1;
    public Label num2;
    public Label num3;
    public Picture buildingPicture;
    public Picture pic1;
    public Picture pic2;
    public Picture pic3;
    public Picture buttonBg;
    public Color colorGood;
    public Color colorBlocked;
    public UiRect slot2;
    public UiRect slot3;
    public string whatBuilding = "";
    public WireControl wires;
    public SceneObject campfireVFX;
    public SceneObject furnanceVFX;
    public PlayerStats[] buildingsResources;

    /// <summary>Raised when the screen has been drawn for a building that has a cost.</summary>
    public event Action? Formed;

    /// <summary>
    /// Looked up by name on each use; null when no row has that name, and then there is nothing to
    /// draw or pay.
    /// </summary>
    private PlayerStats? Row => Array.Find(buildingsResources, row => row.buildingName == whatBuilding);

    public void FormVidget(string what)
    {
        whatBuilding = what;
        // Blocked first, so that a building without a row does not keep the colour of the one
        // shown before.
        buttonBg.Color = colorBlocked;
        if (Row is not { } row) return;

        buildingPicture.Sprite = row.picture;
        slot2.Active = row.totalNumOfResources >= 2;
        slot3.Active = row.totalNumOfResources >= 3;
        // Zip stops at the shortest list, so at most three costs are drawn.
        foreach (var ((item, amount), picture, label) in row.Costs.Zip([pic1, pic2, pic3], [num1, num2, num3]))
        {
            picture.Sprite = wires.inventoryHelper.GetSpriteForItem(item);
            label.Text = $"{amount}";
        }

        if (CanPay(row)) buttonBg.Color = colorGood;
        Formed?.Invoke();
    }

    public void TryToFinish()
    {
        // Payment is checked again here, as the button's colour only tells what the inventory held
        // when the screen was drawn.
        if (Row is { } row && CanPay(row))
        {
            foreach (var (item, amount) in row.Costs) VaskInventory.Instance.RemoveByName(item, amount);
            Preferences.SetFlag(Keys.Finished(whatBuilding));
            wires.uiController.postboxButton?.Find<PostboxButtonHider>()?.Refresh();
            wires.uiController.CloseAll();
        }

        RefreshVFX();
    }

    public void RefreshVFX() => BuildingFires.Light(campfireVFX, furnanceVFX);

    private static bool CanPay(PlayerStats row) =>
        row.Costs.All(cost => VaskInventory.Instance.StackAndCount(cost.Item) >= cost.Amount);

    /// <summary>What one building costs.</summary>
    public sealed class PlayerStats : CostRow
    {
        public string buildingName;
        public Sprite picture;
    }
}
