/*
 * Builds the altar's window beside the bag, with its slots, a preview of the result and the recipe
 * list. The preview and the buttons all refer to the AltarVidget, so it is created before them. It
 * joins the root last, once its remaining fields are filled.
 */
namespace Bowstead.Content.Screens.Items;

internal static class AltarScreen
{
    private const int Columns = 6;

    public static AltarVidget Build(UiRect layer, WireControl wires, Recipe[] recipes)
    {
        var root = layer.Area("Altar screen");
        var body = root.BesideBag(BuildingNames.Altar).Body;
        body.Introduction(BuildingModels.Of(BuildingNames.Altar).Picture, Skin.Magic, "Altar hint");
        // Whole-number division gives the rows, so SLOTS_COUNT has to be a multiple of six for the
        // bench to fit every slot.
        var grid = body.Bench(ItemWidgets.GridLength(AltarVidget.SLOTS_COUNT / Columns));
        var altar = new AltarVidget
        {
            wires = wires,
            altarReciepes = [.. recipes.Select(Combination)],
            slots = grid.SlotGrid(wires, Places.Altar, AltarVidget.SLOTS_COUNT, Columns),
        };
        AddPreview(body.Area("Preview").Sized(640, 104).At(Anchors.Bottom, y: 116), altar);
        altar.combineBtn = body.MainButton("Combine", altar.TryToCombine).Face;
        altar.reciepesBtn = RecipeList.OpeningButton(body, altar.ShowReciepes).Rect;
        altar.reciepes = RecipeList.Build(root, recipes, altar.CloseReciepes);
        return root.Add(altar);
    }

    /// <summary>
    /// The two conditions are opposites, so either the idle line or the result shows. When Result
    /// turns null, the null-conditional reads clear both the sprite and the name.
    /// </summary>
    private static void AddPreview(UiRect row, AltarVidget altar)
    {
        row.Term("Altar idle", TextStyle.Note).ShownWhile(() => altar.Result is null);
        var result = row.Area("Result").ShownWhile(() => altar.Result is not null);
        var picture = result.Glow(Skin.Magic, 150).CentredAt(Anchors.Left, 160).Icon(Skin.Empty, 88);
        var name = result.Text("", TextStyle.Heading).Aligned(Anchors.Left).Stretched(left: 226, top: 0, right: 0, bottom: 0);
        result.Following(() => altar.Result, item => (picture.Sprite, name.Term) = (item?.sprite, item?.itemName));
    }

    private static AltarReciepe Combination(Recipe recipe) => new()
    {
        result = recipe.Makes,
        listOfRes = [.. recipe.Ingredients.Select(part => new AltarItem { item = part.Item, num = part.Count })],
    };
}
