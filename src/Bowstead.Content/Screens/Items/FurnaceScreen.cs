namespace Bowstead.Content.Screens.Items;

internal static class FurnaceScreen
{
    private const int Columns = 6;
    private const float HearthHeight = 320;

    public static NewFurnanceVidget Build(UiRect layer, WireControl wires, Recipe[] recipes)
    {
        var root = layer.Area("Furnace screen");
        var body = root.BesideBag(BuildingNames.Furnance).Body;
        var grid = body.GridInset(Columns, NewFurnanceVidget.SLOTS_COUNT / Columns).At(Anchors.Top, y: -HearthHeight - 30);
        var furnace = new NewFurnanceVidget
        {
            wires = wires,
            smeltPresets = [.. recipes.Select(Smelt)],
            slots = grid.SlotGrid(wires, Places.Furnace, NewFurnanceVidget.SLOTS_COUNT, Columns),
        };

        var hearth = body.Area("Hearth").AcrossTop(HearthHeight, down: 14);
        furnace.addFuelAndMetalText = Hint(hearth.HolderFor(NewFurnanceVidget.HintShown, Anchors.Centre));
        AddProgress(hearth.HolderFor(NewFurnanceVidget.ProgressShown, Anchors.Centre), furnace);
        body.Button("Recipes", Skin.Violet, furnace.OpenReciepes).Sized(340, 88).WithIcon("icons/book").At(Anchors.Bottom, y: 10);
        furnace.reciepesWrapper = RecipeList.Build(root, recipes, furnace.CloseReciepes);
        return root.Add(furnace);
    }

    private static UiRect Hint(UiRect holder)
    {
        var hint = holder.Area("Hint").Sized(830, HearthHeight);
        var pictures = hint.Area("Pictures").AcrossTop(170, down: 14);
        string[] icons = ["items/copper-ore", "icons/plus", "items/wood", "icons/arrow-right", "items/copper"];
        foreach (var (index, icon) in icons.Index())
            pictures.Icon(icon, index % 2 == 0 ? 136 : 60).CentredAt(Anchors.Centre, (index - 2) * 130);
        hint.Term("Furnace hint").AcrossBottom(120, margin: 30);
        return hint;
    }

    private static void AddProgress(UiRect holder, NewFurnanceVidget furnace)
    {
        var panel = furnace.prograessBar = holder.Area("Progress").Sized(830, HearthHeight);
        panel.Glow(Color.Hex("#ff7a2ab0"), 400).CentredAt(Anchors.Centre, y: 40);
        panel.Icon("icons/fire", 170).CentredAt(Anchors.Centre, y: 60);
        furnace.prograessPic = panel.Bar(Color.Hex("#ff9a3c"), 380, 40).CentredAt(Anchors.Centre, y: -60).Fill;
        furnace.smeltTimer = panel.Text("", TextStyle.Title).Sized(300, 56).CentredAt(Anchors.Centre, y: -118);

        var ore = panel.Card().Sized(180).At(Anchors.Left, y: 10);
        furnace.orePic = ore.Icon(Skin.Empty, 140);
        furnace.oreNum = ore.Text("", TextStyle.Outlined with { Size = 40 }).Aligned(Anchors.BottomRight).Stretched(16);
        furnace.MetalPic = panel.Card().Sized(180).At(Anchors.Right, y: 10).Icon(Skin.Empty, 140);
    }

    private static SmeltReciepe Smelt(Recipe recipe) => new()
    {
        metal = recipe.Makes,
        smeltSeconds = (int)recipe.Seconds,
        listOfRes = [.. recipe.Ingredients.Select(ore => new SmeltResource { ore = ore.Item, num = ore.Count })],
    };
}
