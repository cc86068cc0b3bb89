/*
 * Builds the furnace's window beside the bag, with a hearth at the top and the slots below it. The
 * hearth has two panels of equal size in separate holders, one teaching what to put in and one
 * showing the smelting. Build creates the NewFurnanceVidget first, and the helpers then supply the
 * panels, labels and pictures it works with. It joins the root once these are in place.
 */
namespace Bowstead.Content.Screens.Items;

internal static class FurnaceScreen
{
    private const int Columns = 6;
    private const float HearthWidth = 830;
    private const float HearthHeight = 330;

    private static readonly Color Flame = Color.Hex("#ff9a3c");

    private static Sprite Picture => BuildingModels.Of(BuildingNames.Furnance).Picture;

    public static NewFurnanceVidget Build(UiRect layer, WireControl wires, Recipe[] recipes)
    {
        var root = layer.Area("Furnace screen");
        var body = root.BesideBag(BuildingNames.Furnance).Body;
        var hearth = body.Inset().AcrossTop(HearthHeight, down: 8);
        // The hearth ends at 8 + 330 = 338 and the grid starts at 352, so 14 lies between them.
        var grid = body.Inset().AcrossTop(ItemWidgets.GridLength(NewFurnanceVidget.SLOTS_COUNT / Columns), HearthHeight + 22);
        var furnace = new NewFurnanceVidget
        {
            wires = wires,
            smeltPresets = [.. recipes.Select(Smelt)],
            slots = grid.SlotGrid(wires, Places.Furnace, NewFurnanceVidget.SLOTS_COUNT, Columns),
        };
        (furnace.addFuelAndMetalText, furnace.hintText) = Hint(hearth.HolderFor(NewFurnanceVidget.HintShown, Anchors.Centre));

        AddProgress(hearth.HolderFor(NewFurnanceVidget.ProgressShown, Anchors.Centre), furnace);
        RecipeList.OpeningButton(body, furnace.OpenReciepes);
        furnace.reciepesWrapper = RecipeList.Build(root, recipes, furnace.CloseReciepes);
        return root.Add(furnace);
    }

    /// <summary>
    /// Returns the whole panel along with the label of its lesson, as the vidget keeps a reference
    /// to each.
    /// </summary>
    private static (UiRect, Label) Hint(UiRect holder)
    {
        var hint = holder.Area("Hint").Sized(HearthWidth, HearthHeight);
        hint.Spotlight(Skin.Violet, 290).CentredAt(Anchors.Left, 130).Icon(Picture, 270);
        var lesson = hint.Area("Lesson").DownRight(550);
        string[] icons = ["items/copper-ore", "icons/plus", "items/wood", "icons/arrow-right", "items/copper"];
        // Even places hold items at 112, odd ones the plus and the arrow at 48. Taking 2 from the
        // index centres the row, with offsets from -200 to 200.
        foreach (var (index, icon) in icons.Index())
            lesson.Icon(icon, index % 2 == 0 ? 112 : 48).CentredAt(Anchors.Top, (index - 2) * 100, -90);
        return (hint, lesson.Term(NewFurnanceVidget.HintTerm).AcrossBottom(160, up: 10));
    }

    /// <summary>
    /// Fills the vidget's fields as it draws, so the vidget must already exist. The bar's fill and
    /// its text become the progress picture and the timer, the left slot shows the ore and the
    /// right one the metal.
    /// </summary>
    private static void AddProgress(UiRect holder, NewFurnanceVidget furnace)
    {
        var panel = furnace.prograessBar = holder.Area("Progress").Sized(HearthWidth, HearthHeight);
        var fire = panel.Spotlight(Flame, 250).CentredAt(Anchors.Centre, y: 36).Icon(Picture, 230);
        fire.Icon("icons/fire", 84).CentredAt(Anchors.Bottom, y: 56);
        var bar = panel.Bar(Flame, 420, 52).At(Anchors.Bottom, y: 22);
        (furnace.prograessPic, furnace.smeltTimer) = (bar.Fill, bar.Text("", TextStyle.Outlined));

        var ore = panel.Slot(160).At(Anchors.Left, 10, 24);
        (furnace.orePic, furnace.oreNum) = (ore.Item, ore.Count);
        furnace.MetalPic = panel.Slot(160).At(Anchors.Right, -10, 24).Item;
        foreach (var x in (float[])[-185, 185]) panel.Icon("icons/arrow-right", 64).CentredAt(Anchors.Centre, x, 24);
    }

    /// <summary>
    /// The cast cuts off any fraction of a second, so a recipe of 7.5 seconds smelts in 7.
    /// </summary>
    private static SmeltReciepe Smelt(Recipe recipe) => new()
    {
        metal = recipe.Makes,
        smeltSeconds = (int)recipe.Seconds,
        listOfRes = [.. recipe.Ingredients.Select(ore => new SmeltResource { ore = ore.Item, num = ore.Count })],
    };
}
