/*
 * Builds the gold deposit screen beside the bag and hands its widgets to a GoldDepositeVidget,
 * which is kept on scene.Ui. AddTo lays out a row of gold icons above a chisel slot, with an
 * Extract button for the view to drive. The widgets come first because the view takes them as
 * references, and the click is attached last because it calls the view.
 */
namespace Bowstead.Content.Screens.World;

internal static class GoldDepositScreen
{
    private const string Gold = "Gold";
    /// <summary>
    /// Has to agree with the fields gold1 to gold4 filled below: a lower count makes pips[3] throw,
    /// and a higher one draws icons that the view is not handed.
    /// </summary>
    private const int Pips = 4;

    private static readonly Sprite Picture =
        new ModelSprite("gold deposit", () => MonumentModels.GoldDeposit) { ViewAngles = BuildingModel.PictureAngles };

    public static void AddTo(GameplayScene scene)
    {
        var root = scene.Screens.Area("Gold deposit screen");
        var body = root.BesideBag(ScreenNames.GoldDeposite).Body;
        body.Introduction(Picture, Skin.Gold, "Deposit hint");
        var bench = body.Bench(380);
        var left = bench.Area("Gold left").AcrossTop(90, down: 14);
        var pips = Enumerable.Range(0, Pips).Select(i => left.Icon(ItemCatalogue.IconOf(Gold), 84).InRow(i, Pips)).ToArray();

        var row = bench.Area("Chisel").AcrossBottom(290);
        row.Spotlight(Skin.Gold, 260);
        var slot = row.ItemSlot(scene.Wires, Places.GoldDeposite(0), 0, side: 150, emptyTerm: GoldDepositeVidget.Chisel);
        row.BenchSide(-1, ItemCatalogue.IconOf(GoldDepositeVidget.Chisel), GoldDepositeVidget.Chisel, "-1");
        row.BenchSide(1, ItemCatalogue.IconOf(Gold), Gold, "+1");
        var extract = body.MainButton("Extract").Colored(Skin.Grey);
        var view = scene.Ui.GoldDepositeV = root.Add(new GoldDepositeVidget
        {
            wires = scene.Wires,
            gold1 = pips[0],
            gold2 = pips[1],
            gold3 = pips[2],
            gold4 = pips[3],
            button = extract.Face,
            goodColor = Skin.Green,
            badColor = Skin.Grey,
            depositeSlot = slot,
            pic = slot.ItemSprite,
            num = slot.num,
            empty = Skin.Empty,
            goldPreset = ItemCatalogue.Get(Gold),
        });
        extract.OnClick(view.Extract);
    }
}
