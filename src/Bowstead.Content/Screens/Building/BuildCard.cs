/*
 * Lays out a building's card with its name, picture, description and cost, and two alternative
 * feet: one to learn the card, one to place the building. The constructor does all the work; the
 * properties hand the feet, the learn button, the progress bar and the seconds label to
 * BuildScreen, which passes them on to the menu's rule. Two watchers keep the captions in step
 * with what is being learned and with whether the building already stands.
 */
namespace Bowstead.Content.Screens.Building;

/// <summary>One building in the build menu, with a foot for learning it and a foot for placing it.</summary>
internal sealed class BuildCard
{
    private const float FootWidth = 260;

    /// <param name="anotherLearns">Whether some other card is being learned, which pressing learn here would pause.</param>
    public BuildCard(Picture card, string building, Action learn, Action place, Func<bool> anotherLearns)
    {
        card.Named(building);
        card.Term(building, TextStyle.Heading with { Size = 32 }).AcrossTop(84, down: 10, margin: 22);
        card.Glow(Skin.Gold.WithAlpha(0.35f), 310).CentredAt(Anchors.Top, y: -215);
        card.Icon(BuildingModels.Of(building).Picture, 270).CentredAt(Anchors.Top, y: -215);
        card.Term($"About {building}", TextStyle.Note with { Color = Skin.Parchment }).AcrossTop(130, down: 346, margin: 14);
        AddCost(card.Inset().AcrossBottom(64, up: 152, margin: 12), BuildingTable.All[building].Cost);
        card.QuestMark(quest => quest.targetName == building);

        // Takes the same bottom strip, 150 high, as ToPlace below, so the two feet must not be
        // shown together.
        ToLearn = card.Area("To learn").AcrossBottom(150);
        Seconds = ToLearn.Text("", TextStyle.Note).AcrossTop(36, down: 4);
        Progress = ToLearn.Bar(Skin.Blue, FootWidth - 20, 44).CentredAt(Anchors.Bottom, y: 66).Fill;
        Progress.Fill = 0;
        var learning = ToLearn.Button("Learn card", Skin.Blue, learn).Sized(FootWidth, 88).At(Anchors.Bottom, y: 20);
        LearnButton = learning.Rect;
        // The button keeps its action; the caption alone warns that pressing it would interrupt
        // another card.
        ToLearn.Following(anotherLearns, other => learning.Caption.Term = other ? "Learn instead" : "Learn card");

        ToPlace = card.Area("To place").AcrossBottom(150);
        var button = ToPlace.Button("Place building", Skin.Green, place).Sized(FootWidth, 88).At(Anchors.Bottom, y: 20);
        var state = ToPlace.Term("Building placed", TextStyle.Note with { Color = Skin.Green }).AcrossTop(36, down: 4);
        var placedKey = Keys.PlacedOnce(building);
        // The saved flag decides between placing and moving. Both run the same place action, so
        // just the note, the colour and the caption change.
        ToPlace.Following(() => Preferences.IsSet(placedKey), stands =>
        {
            state.Rect.Active = stands;
            button.Colored(stands ? Skin.Violet : Skin.Green).Caption.Term = stands ? "Move building" : "Place building";
        });
    }

    public UiRect ToLearn { get; }
    public UiRect ToPlace { get; }
    public UiRect LearnButton { get; }
    public Picture Progress { get; }
    public Label Seconds { get; }

    /// <summary>
    /// An empty cost gives the note that the building is free, and the loop then has nothing to
    /// add. Otherwise the entries share the row by index and count: with two costs they take places
    /// 0 and 1 of 2.
    /// </summary>
    private static void AddCost(Picture row, Dictionary<string, int> cost)
    {
        if (cost.Count == 0) row.Term("Building is free", TextStyle.Note with { Color = Skin.Green });
        foreach (var (index, (item, amount)) in cost.Index())
        {
            var entry = row.Area(item).Sized(90, 56).InRow(index, cost.Count, gap: 2).Called(item);
            entry.Icon(ItemCatalogue.IconOf(item), 52).At(Anchors.Left);
            entry.Text($"{amount}", TextStyle.Outlined with { Size = 28 }).Aligned(Anchors.Left).DownRight(40);
        }
    }
}
