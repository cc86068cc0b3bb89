/*
 * Turns recipes into a strip of cards and fills in the TieredStation that runs them. Blocks puts
 * each tier's cards in an area of its own, while Workbench keeps them in one flat list. Both make
 * the recipe cards first, then the upgrade cards, and call Finish last. Each card passes through
 * Fill, which appends to the shared rows list, so the order of creation becomes the index by which
 * the station's arrays agree.
 */
namespace Bowstead.Content.Screens.Items.Older;

/// <summary>The four older stations: rows of cards that grow with each tier, and a card that buys the next.</summary>
internal sealed class TieredStationScreen
{
    private const int WorkbenchTiers = 4;
    private const int UpgradePricePerTier = 10;
    private const float FullBarWidth = 200;

    private readonly UiRect root;
    private readonly CardStrip strip;
    private readonly TieredStation station;
    /// <summary>
    /// One entry for each card, recipes before upgrades. Finish splits it into three arrays that
    /// match by index.
    /// </summary>
    private readonly List<(TieredStation.PlayerStats Row, UiRect Button, UiRect Bar)> rows = [];

    /// <summary>
    /// The station gets its references here but joins the root only in Finish, once its arrays are
    /// set.
    /// </summary>
    private TieredStationScreen(UiRect layer, WireControl wires, string building, TieredStation station)
    {
        root = layer.Area($"Older {building} screen");
        strip = new CardStrip(root, building, wires.uiController.CloseAll);
        this.station = station;
        (station.wires, station.scroller) = (wires, strip.Scroller);
        (station.goodCol, station.badCol) = (Skin.Green, Skin.Grey);
    }

    /// <summary>
    /// Recipes must arrive in tier order, because Chunk merely cuts the sequence: 10 recipes at 4
    /// per tier give tiers of 4, 4 and 2. At least one is needed, since with no tiers UpgradeCards
    /// would ask Range for a count of -1, which throws.
    /// </summary>
    public static UiRect Blocks(
        UiRect layer, WireControl wires, string building, BlockStation station, IEnumerable<Recipe> recipes, int perTier)
    {
        var screen = new TieredStationScreen(layer, wires, building, station);
        var tiers = recipes.Chunk(perTier).ToArray();
        station.itemWrappers = new SceneObject[tiers.Length];
        foreach (var (tier, block) in tiers.Index())
        {
            var wrapper = screen.strip.Cards.Area($"Tier {tier}");
            station.itemWrappers[tier] = wrapper;
            // The position counts along the whole strip and not within the tier: at 4 per tier,
            // recipe 2 of tier 1 takes position 6.
            foreach (var (index, recipe) in block.Index())
                screen.RecipeCard(screen.strip.Card(tier * perTier + index, wrapper), recipe);
        }

        station.ups = [.. screen.UpgradeCards(tiers.Length, perTier)];
        return screen.Finish();
    }

    public static UiRect Workbench(UiRect layer, WireControl wires, IEnumerable<Recipe> recipes)
    {
        var bench = new WorkbenchVidget();
        var screen = new TieredStationScreen(layer, wires, BuildingNames.Workbench, bench);
        // The list is built in full at this point, so the recipes' rows precede those of the
        // upgrades made below.
        bench.Reciepies = [.. recipes.Select((recipe, position) => screen.RecipeCard(screen.strip.Card(position), recipe))];
        // Four tiers give three upgrade cards, one for each field.
        var upgrades = screen.UpgradeCards(WorkbenchTiers, WorkbenchVidget.RowsPerTier);
        (bench.up1, bench.up2, bench.up3) = (upgrades[0], upgrades[1], upgrades[2]);
        // Taken from all rows so that its indices match theirs; the upgrade rows set no preset, so
        // the last three entries hold the default.
        bench.crafts = [.. screen.rows.Select(entry => entry.Row.preset)];
        return screen.Finish();
    }

    /// <summary>
    /// The item's name ties the parts together: it names the tile, finds the older preset, and is
    /// what the click passes to TryToBuy.
    /// </summary>
    private UiRect RecipeCard(Picture tile, Recipe recipe)
    {
        var name = recipe.Makes.itemName;
        var row = new TieredStation.PlayerStats
        {
            craftName = name,
            Costs = recipe.From.Select(cost => (cost.Key, cost.Value)),
            preset = OlderItems.Get(name),
            quantity = recipe.Count,
        };
        Fill(tile.Named(name), row, name, recipe.Makes.sprite).OnClick(() => station.TryToBuy(name));
        return tile.Rect;
    }

    /// <summary>For each tier but the last, the card that follows its recipes.</summary>
    private UiRect[] UpgradeCards(int tiers, int perTier) => [.. Enumerable.Range(1, tiers - 1).Select(next =>
    {
        // The first upgrade costs 10 wood and 10 stone, the second 20 of each, the third 30.
        var price = UpgradePricePerTier * next;
        var row = new TieredStation.PlayerStats
        {
            craftName = TieredStation.UpgradeTo(next),
            Costs = [(ItemNames.Wood, price), (ItemNames.Stone, price)],
            isUpgrade = true,
        };
        // The place just after the earlier tiers' recipes, which is also where the next tier's
        // first recipe goes: at 4 per tier, the first upgrade and recipe 0 of tier 1 both take
        // position 4.
        var tile = strip.Card(next * perTier).Named(row.craftName);
        Fill(tile, row, "Upgrade", Sprite.Named("icons/arrow-up")).OnClick(station.TryToUpgrade);
        return tile.Rect;
    })];

    /// <summary>
    /// Dresses a tile, lists its costs and records its row. The row's Costs must be set beforehand,
    /// and the click is left to the caller.
    /// </summary>
    private Button Fill(Picture tile, TieredStation.PlayerStats row, string term, Sprite? icon)
    {
        var (picture, name, bar, button) = CardStrip.Dress(tile, ItemRarity.Common, FullBarWidth);
        (picture.Sprite, name.Term) = (icon, term);
        picture.WithTooltip(ItemCatalogue.Find(term));
        var costs = tile.Area("Ingredients").Sized(0).CentredAt(Anchors.Centre, y: -120);
        foreach (var (index, (item, count)) in row.Costs.Index())
            CraftingScreen.Ingredient(costs, ItemCatalogue.Get(item), count).InRow(index, row.totalNumOfResources, gap: 4);
        rows.Add((row, button.Rect, bar));
        return button;
    }

    /// <summary>
    /// Must come after the last card, because the arrays are copies of rows as it stands and a
    /// later card would be missing from them.
    /// </summary>
    private UiRect Finish()
    {
        station.buildingsResources = [.. rows.Select(entry => entry.Row)];
        station.BuyButtons = [.. rows.Select(entry => entry.Button)];
        station.Prograess = [.. rows.Select(entry => entry.Bar)];
        root.Add(station);
        return root;
    }
}
