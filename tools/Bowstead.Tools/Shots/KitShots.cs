/*
 * Builds sample screens from the interface kit and lays out the art sprites folder by folder.
 * Window and Controls are passed to Studio.Stage, and each creates its own canvas and fills it
 * with fixed sample values, with no game behind them. Window shares its work with Slots and Card,
 * which fill its left and right halves. The art shots need no canvas here: they hand SpritesIn's
 * result straight to Studio.Sprites.
 */
namespace Bowstead.Tools.Shots;

/// <summary>Every widget of the kit, and every icon.</summary>
public sealed class KitShots : IAlbum
{
    /// <summary>
    /// Each name becomes a shot called art/ and the folder, so a new folder of art needs only an
    /// entry here.
    /// </summary>
    private static readonly string[] IconFolders = ["icons", "items", "slots", "buffs", "perks", "mods", "map", "buildings"];

    public IEnumerable<Shot> Shots =>
    [
        new("kit/window", studio => studio.Stage(Window)),
        new("kit/controls", studio => studio.Stage(Controls)),
        .. IconFolders.Select(folder => new Shot($"art/{folder}", studio => studio.Sprites(SpritesIn(folder)))),
    ];

    /// <summary>
    /// The slash in the prefix keeps a folder from matching others whose names merely begin alike:
    /// "map/" does not take in "maps/x". The result is lazy and reads ArtFiles.Names when
    /// enumerated.
    /// </summary>
    private static IEnumerable<Sprite> SpritesIn(string folder) =>
        ArtFiles.Names.Where(name => name.StartsWith($"{folder}/", StringComparison.Ordinal)).Select(Sprite.Named);

    private static void Window()
    {
        var screen = UiCanvas.Create("Kit");
        screen.Backdrop();
        var window = screen.Window("", 1400, 860, () => { });
        window.Title.Text = "Widget kit";

        var left = window.Body.Area("Left").DownLeft(820);
        // The first tab alone is drawn as on, and the Cyrillic caption shows the font beyond Latin
        // letters.
        foreach (var (index, name) in new[] { "Tools", "Armour", "Оружие" }.Index())
        {
            var tab = left.Tab("").Sized(240, 72).Colored(index == 0 ? Skin.TabOn : Skin.TabOff);
            tab.InGrid(index, columns: 3, gap: 8).Caption.Text = name;
        }

        Slots(left.Inset().Stretched(0, top: 68, 0, 0).List(height: 900).Content);
        Card(window.Body.Card().DownRight(470));
    }

    private static void Slots(UiRect grid)
    {
        // Every seventh item, at 0, 7, 14 and so on, gives a varied sample; 100 sprites would
        // yield 15.
        var items = SpritesIn("items").Where((_, index) => index % 7 == 0).ToList();
        // Thirty slots in five columns make six rows, and sprites past the thirtieth are left out.
        for (var index = 0; index < 30; index++)
        {
            var slot = grid.Slot(140).InGrid(index, columns: 5, gap: 16, down: 24);
            slot.Highlight.Rect.Active = index == 6;
            slot.Glow.Rect.Active = index == 2;
            // Every third filled slot gets a count, which grows in length to test the fit: 2 at
            // index 0, 29 at 3, 245 at 27.
            slot.Count.Text = index % 3 == 0 && index < items.Count ? $"{index * 9 + 2}" : "";
            // Slots beyond the sample stay empty and show the underlay instead.
            if (index < items.Count) slot.Item.Sprite = items[index];
            else slot.Underlay.Sprite = Sprite.Named("slots/head");
        }
    }

    private static void Card(Picture card)
    {
        card.Text("Crystal Bow", TextStyle.Heading).AcrossTop(50, down: 24, margin: 20);
        card.Divider(380).At(Anchors.Top, y: -80);
        card.Glow(Skin.Blue.WithAlpha(0.5f), 320).At(Anchors.Top, y: -60).Icon("items/crystal-bow", 210);
        card.Text("Arrows pass <color=#5ab4f0><b>through</b></color> walls and whoever stands behind them.")
            .AcrossTop(120, down: 340, margin: 30);
        card.Text("Takes 3 s", TextStyle.Note).AcrossTop(36, down: 460);
        var costs = card.Area("Costs").AcrossBottom(60, up: 170);
        costs.Chip(Sprite.Named("items/crystal"), "12/8").InRow(0, 2, gap: 24);
        // The red amount marks a cost that is not met, 1 of 4, beside one that is, 12 of 8.
        costs.Chip(Sprite.Named("items/gold"), "1/4").InRow(1, 2, gap: 24).Amount.Tinted(Skin.Red);
        // The offsets from the bottom follow from the sizes: button 26 + 92 = 118, then the bar at
        // 130; bar 130 + 28 = 158, then the costs at 170. A taller button means moving the other
        // two.
        card.Bar(Skin.Gold, 380, 28).At(Anchors.Bottom, y: 130).Fill.Fill = 0.6f;
        card.Button("", Skin.Green).Sized(380, 92).At(Anchors.Bottom, y: 26).Caption.Text = "Craft";
    }

    private static void Controls()
    {
        var screen = UiCanvas.Create("Kit");
        var panel = screen.Panel().Sized(1060, 560).At(Anchors.TopLeft, 40, -40);
        // The three greens at 0, 6 and 7 let the plain, unusable and pointed-at looks be compared
        // in one colour.
        Color[] colors = [Skin.Green, Skin.Red, Skin.Blue, Skin.Gold, Skin.Violet, Skin.Grey, Skin.Green, Skin.Green];
        // ToList matters, as Select is lazy and each later pass over it would create the buttons
        // again.
        var buttons = colors.Select((color, index) => panel.Button("", color).InGrid(index, columns: 3, gap: 24, down: 40))
            .ToList();
        buttons.ForEach(button => button.Caption.Text = "Começar");
        buttons[3].WithIcon("icons/gem").Caption.Text = "120";
        buttons[6].Target.Usable = false;
        // Placed after the grid is laid out, since it needs the last button's position on screen.
        Engine.Current.Input.MovePointer(buttons[7].Target.ScreenPoint);

        panel.IconButton("icons/trash", Skin.Violet, 88).At(Anchors.TopRight, -160, -264);
        // The toggles and the slider read constants and ignore changes, so they keep the same look
        // in every picture.
        panel.Toggle(() => true, () => { }).At(Anchors.BottomLeft, 60, 70);
        panel.Toggle(() => false, () => { }).At(Anchors.BottomLeft, 220, 70);
        panel.Slider(560, 0, 10, () => 7, _ => { }).At(Anchors.BottomRight, -70, 66);

        screen.Text("Level up!", TextStyle.Banner).Sized(700, 110).At(Anchors.TopRight, -40, -60);
        screen.Parchment().Sized(620, 150).At(Anchors.TopRight, -80, -200).Text("You are awake at last!", TextStyle.OnParchment);
        screen.Bar(Skin.Red, 500, 44).At(Anchors.BottomLeft, 60, 160).Fill.Fill = 0.7f;
        screen.Bar(Skin.Green, 130, 20).At(Anchors.BottomLeft, 60, 100).Fill.Fill = 0.4f;
        screen.RoundButton("icons/bow", 210).At(Anchors.BottomRight, -60, 60).WithKey(Key.Q);
        // Each offset clears the button before it by 30: 60 + 210 + 30 = 300 here, and 300 + 160 +
        // 30 = 490 for the next.
        screen.RoundButton("icons/roll", 160).At(Anchors.BottomRight, -300, 60).WithKey(Key.Space);
        screen.RoundButton("icons/bag", 120).At(Anchors.BottomRight, -490, 60).WithKey(Key.I);
    }
}
