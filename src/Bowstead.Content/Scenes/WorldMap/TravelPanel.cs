/*
 * Lays out the world map's panel for the chosen location: a button to travel there, one to unlock
 * it, and a text that tells what grows there or what it still needs. Build makes the panel and
 * hands its parts to the Dragger, whose current index and travel button are the state the rest
 * depends on. A Readout takes that state and rewrites the description, the requirement and the
 * icons. Locations are known by their place in Scenes, so the dragger's index must count in the
 * order of Archipelago.Islets.
 */
namespace Bowstead.Content.Scenes.WorldMap;

/// <summary>What the chosen location is like and what grows there, with the button that enters or unlocks it.</summary>
internal static class TravelPanel
{
    /// <summary>The panel's top edge, above the canvas's bottom.</summary>
    public const float Top = Bottom + Height;

    private const int MostResources = 4;
    private const float Bottom = 34;
    private const float Height = 180;
    private const float PriceWidth = 106;
    /// <summary>
    /// Comes to 146. The caption in AddUnlock adds 16 more and so stops 162 short of the button's
    /// right edge.
    /// </summary>
    private const float PriceRoom = PriceWidth + 40;

    private static readonly string[] Scenes = [.. Archipelago.Islets.Select(islet => islet.Scene)];

    public static void Build(UiCanvas canvas, Dragger picker, Action travelled)
    {
        var panel = canvas.Area("Chosen location").Sized(940, Height).At(Anchors.Bottom, y: Bottom);
        panel.Shadow();
        panel.Panel();
        picker.enterWrapper = panel;

        var travel = AtTheRight(panel.Button("Travel", Skin.Green));
        travel.Rect.Add(Sounds.Travel.Source());
        travel.OnClick(travel.Rect.Add(new EnterLocationButton { dragger = picker, sceneNames = Scenes }).EnterLocation)
            .OnClick(travelled);
        picker.TravelBtn = travel.Rect;
        picker.UnlockBtn = AddUnlock(panel, picker);
        // The description reads picker.TravelBtn, so that must be set before this.
        AddDescription(panel.Area("About").Stretched(left: 36, top: 20, right: 400, bottom: 20), picker);
    }

    /// <summary>
    /// Travel and Unlock get the same place and the same key from here, so the two must not be
    /// active together.
    /// </summary>
    private static Button AtTheRight(Button button)
    {
        button.Caption.FontSize = 38;
        return button.Sized(350, 112).CentredAt(Anchors.Right, -205, 4).WithKey(Key.E, PadButton.South);
    }

    /// <summary>
    /// A scene that opens with another one is priced by that other one. Just the first entry of
    /// Unlock counts; where there is none, the pair is a null key and 0, which callers have to
    /// expect.
    /// </summary>
    private static KeyValuePair<string, int> PriceOf(string scene) => LocationFacts.All[MapScene.OpensWith(scene)]
        .Unlock.FirstOrDefault();

    private static UiRect AddUnlock(UiRect panel, Dragger picker)
    {
        var button = AtTheRight(panel.Button("Unlock", Skin.Gold));
        // A long word shrinks to fit before the price, and leaves a gap to it.
        button.Caption.Stretched(left: 12, top: 4, right: PriceRoom + 16, bottom: 14);
        var price = button.Content.Chip(null, width: PriceWidth).At(Anchors.Right, -16, 5);
        // The four arrays run parallel to Scenes, so one index finds the name, the price and the
        // picture. A location without a price gets an empty name, 0 and no picture.
        var unlock = button.Rect.Add(new UnlockButton
        {
            dragger = picker,
            locNames = [.. Scenes.Select(MapScene.OpensWith)],
            resNames = [.. Scenes.Select(scene => PriceOf(scene).Key ?? "")],
            nums = [.. Scenes.Select(scene => PriceOf(scene).Value)],
            pics = [.. Scenes.Select(scene => PriceOf(scene).Key is { } item ? ItemCatalogue.IconOf(item) : null)],
            numText = price.Amount,
            pic = price.Symbol,
            badSound = Sounds.Refusal.ToClip(),
            unlock = panel.Add(Sounds.Unlock.Source()),
        });
        return button.OnClick(unlock.Unlock).GreyUnless(() => unlock.CanUnlock).Rect;
    }

    private static void AddDescription(UiRect area, Dragger picker)
    {
        var about = area.Text("", TextStyle.Body with { Size = 28 }).Aligned(Anchors.Left).AcrossTop(80);
        var foot = area.Area("Foot").AcrossBottom(56);
        var need = foot.Text("", TextStyle.Outlined with { Size = 26, Color = Skin.Gold }).Aligned(Anchors.Left);
        var icons = Enumerable.Range(0, MostResources).Select(i => foot.Icon(Skin.Empty, 54).At(Anchors.Left, i * 62)).ToArray();
        // The value pairs the index with the button's state, so a location that opens while it
        // stays chosen still counts as a change.
        area.Add(new Readout<(int Index, bool IsOpen)>(() => (picker.currentIndex, picker.TravelBtn.Active), chosen =>
        {
            // NoLocation is no index into Scenes; the texts stay as they were.
            if (chosen.Index == Dragger.NoLocation) return;
            var (scene, isOpen) = (Scenes[chosen.Index], chosen.IsOpen);
            about.Term = $"About {scene}";
            need.Text = isOpen ? "" : Requirement(scene);
            // A closed location, or one without facts, gives an empty list, which clears the icons
            // below.
            var gathers = isOpen ? LocationFacts.All.GetValueOrDefault(scene)?.Gathers ?? [] : [];
            foreach (var (i, icon) in icons.Index()) icon.Sprite = i < gathers.Length ? ItemCatalogue.IconOf(gathers[i])
                : Skin.Empty;
        }));
    }

    /// <summary>
    /// The order of the checks matters. PriceOf would quote the other location's price for a scene
    /// that opens with it, so that case must return first. With 3 of 10 owned, the last line reads
    /// as the item's name and "3 / 10".
    /// </summary>
    private static string Requirement(string scene)
    {
        if (!GlobalMapController.Admits(scene)) return Localization.Text("Opens with the library");
        if (MapScene.OpensWith(scene) != scene) return Localization.Text("Opens with Darkwood");
        var (item, amount) = PriceOf(scene);
        return $"{Localization.Text(item)}: {Bag.Count(item)} / {amount}";
    }
}
