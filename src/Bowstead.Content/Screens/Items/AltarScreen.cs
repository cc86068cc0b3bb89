namespace Bowstead.Content.Screens.Items;

internal static class AltarScreen
{
    private const int Columns = 4;
    private static readonly Color Magic = Color.Hex("#c07bff");

    public static AltarVidget Build(UiRect layer, WireControl wires, Recipe[] recipes)
    {
        var root = layer.Area("Altar screen");
        var body = root.BesideBag(BuildingNames.Altar).Body;
        var circle = body.Area("Circle").Sized(0).CentredAt(Anchors.Top, y: -290);
        circle.Glow(Magic.WithAlpha(0.55f), 0).Sized(940, 660);
        circle.Image("ui/rays").Tinted(Magic.WithAlpha(0.4f)).Sized(900, 600);
        var grid = circle.GridInset(Columns, AltarVidget.SLOTS_COUNT / Columns);
        body.Term("Altar hint").AcrossBottom(80, up: 130, margin: 30);

        var altar = new AltarVidget
        {
            wires = wires,
            altarReciepes = [.. recipes.Select(Combination)],
            slots = grid.SlotGrid(wires, Places.Altar, AltarVidget.SLOTS_COUNT, Columns),
        };
        altar.combineBtn = MainButton(body, "Combine", Skin.Green, "icons/star", altar.TryToCombine).Face;
        altar.reciepesBtn = MainButton(body, "Recipes", Skin.Violet, "icons/book", altar.ShowReciepes).Rect;
        altar.reciepes = RecipeList.Build(root, recipes, altar.CloseReciepes);
        return root.Add(altar);
    }

    private static Button MainButton(UiRect body, string term, Color color, string icon, Action click) =>
        body.Button(term, color, click).Sized(380, 96).WithIcon(icon).At(Anchors.Bottom, y: 14);

    private static AltarReciepe Combination(Recipe recipe) => new()
    {
        result = recipe.Makes,
        listOfRes = [.. recipe.Ingredients.Select(part => new AltarItem { item = part.Item, num = part.Count })],
    };
}
