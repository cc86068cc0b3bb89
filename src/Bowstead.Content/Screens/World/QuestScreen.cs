/*
 * Creates the QuestsVidget, which holds the state of the quest chain, and builds the window around
 * it: a card for each entry of Types, a shared hint and an ending. The cards are made first, the
 * tabs are taken from them, and QuestHud.Add follows because the HUD button reads chain.cards.
 * Watchers on chain.Current then refresh the title, the reward's name and the crafting station's
 * icon when the quest changes.
 */
namespace Bowstead.Content.Screens.World;

/// <summary>The main quest: its screen, with a card for each type, and its button on the HUD.</summary>
internal static class QuestScreen
{
    private const float PictureColumn = 380;
    private const float TextLeft = PictureColumn + 36;

    /// <summary>
    /// The chain's cards and tabs are built from this array in the same order, so one index finds a
    /// type, its card and its tab.
    /// </summary>
    private static readonly string[] Types =
    [
        QuestTypes.Resource, QuestTypes.Build, QuestTypes.Equip, QuestTypes.Eat, QuestTypes.Kill, QuestTypes.SummonBoss,
        QuestTypes.SpendCoins, QuestTypes.RefreshLocation, QuestTypes.UseRoll, QuestTypes.UseBackjump, QuestTypes.Shoot,
        QuestTypes.VisitLocation, QuestTypes.Craft,
    ];

    public static void AddTo(GameplayScene scene)
    {
        var chain = new QuestsVidget { wires = scene.Wires, quests = QuestChain.All, types = Types };
        scene.Wires.questV = scene.Services.Add(chain);
        var screen = scene.Screens.Area(ScreenNames.Quests);
        var window = screen.Window("Quests", 1280, 760, scene.Ui.CloseAll);
        window.Close!.OrKey(Key.J);
        // The language is watched as well because the title is set as finished text, which would
        // otherwise stay in the old language until the next quest.
        window.Following(() => (chain.Current, Localization.Language), _ => window.Title.Text = Title(chain));

        var body = window.Body;
        chain.cards = [.. Types.Select(type => AddCard(body, type, chain))];
        chain.tabs = [.. chain.cards.Select(card => card.Owner)];
        // One label serves all the cards, so it hangs on the body and not on a tab. Its top of 232
        // and bottom of 164 keep it 18 inside the parchment that each card draws at 214 and 146,
        // so the two must be moved together.
        chain.hintText = body.Text("", TextStyle.OnParchment with { Size = 36 })
            .Stretched(left: TextLeft + 140, top: 232, right: 30, bottom: 164).Aligned(Anchors.Left);
        chain.completeTab = AddEnding(body);
        scene.Ui.QuestsV = screen;

        QuestHud.Add(scene, chain);
        var shine = scene.Overlay.Image("ui/shine");
        scene.Wires.fullScreenBlick = shine.Rect.Add(new FullScreenBlick { img = shine, duration = 0.9f });
    }

    /// <summary>
    /// The index counts from zero, so index 4 in a chain of 20 is shown as quest 5 of 20. With no
    /// quest left, the plain heading is used.
    /// </summary>
    private static string Title(QuestsVidget chain) => chain.Current is null
        ? Localization.Text("Quests")
        : Localization.Format("Quest number", chain.currentQuestIndex + 1, chain.quests.Length);

    private static QuestCard AddCard(UiRect body, string type, QuestsVidget chain)
    {
        var tab = body.Area(type);
        var frame = tab.Inset().DownLeft(PictureColumn);
        var medallion = frame.Medallion(340).At(Anchors.Top, y: -24);
        medallion.Rays.Rect.Add(new SimpleRotationScript { Rot = -8 });
        medallion.Picture.Sprite = QuestPictures.OfType(type);
        frame.Term("Quest reward", TextStyle.Heading).AcrossBottom(44, up: 216, margin: 16);
        var reward = frame.Slot(124).At(Anchors.Bottom, y: 84);
        var name = frame.Text("", TextStyle.Note with { Color = Skin.Parchment }).AcrossBottom(64, up: 14, margin: 16);
        var tooltip = reward.WithTooltip();
        // Each card watches the reward for itself, whatever its type, since each has its own
        // tooltip and name. A missing reward sets both to null.
        frame.Following(() => chain.Current?.reward, item => (tooltip.item, name.Term) = (item, item?.itemName));

        var text = tab.Area("Text").Stretched(left: TextLeft, top: 0, right: 0, bottom: 0);
        var kind = text.Icon(QuestPictures.OfType(type), 56).At(Anchors.TopLeft, y: -4);
        // StationOf gives null when no recipe makes the target, and the icon that is already
        // showing then stays.
        if (type == QuestTypes.Craft)
            kind.Following(() => chain.Current?.targetName, target => kind.Sprite = QuestPictures.StationOf(target)
                ?? kind.Sprite);
        text.Term($"Task {type}", TextStyle.Heading).Aligned(Anchors.Left).Sized(680, 56).At(Anchors.TopLeft, 70, -4);
        text.Parchment().Stretched(left: 0, top: 214, right: 0, bottom: 146).Icon("icons/info", 84).At(Anchors.Left, 30);
        var finish = text.MainButton("Claim reward", () => chain.FinishQuest(true)).Colored(Skin.Grey);

        // FitPicture resizes the medallion's picture for the type and returns that same picture,
        // so it can be handed over as mainPic. Portraits go to the SummonBoss card alone, in the
        // order of QuestCard.Bosses.
        var card = tab.Add(new QuestCard
        {
            cardType = type,
            wires = chain.wires,
            mainPic = QuestPictures.FitPicture(medallion, type),
            mainText = Headline(text, type).Aligned(Anchors.Left).AcrossTop(72, down: 62),
            rewardPic = reward.Item,
            rewardNum = reward.Count,
            buttonFinish = finish.Face,
            ready = Skin.Green,
            block = Skin.Grey,
            sprites = type == QuestTypes.SummonBoss ? [.. QuestCard.Bosses.Select(Figures.Portrait)] : [],
        });
        // Needs the finished card, since it fills in the card's number and bar fields and watches
        // its CanFinish.
        AddProgress(card, text);
        return card;
    }

    /// <summary>A quest that has a target is headed by its name, which the card writes.</summary>
    private static Label Headline(UiRect text, string type)
    {
        var style = TextStyle.Title with { Size = 56 };
        // The localization decides: once a type has a Goal entry, its card shows that fixed term,
        // and without one the label starts empty.
        return Localization.Has($"Goal {type}") ? text.Term($"Goal {type}", style) : text.Text("", style);
    }

    private static void AddProgress(QuestCard card, UiRect text)
    {
        // A journey is told by its place alone, and crafting by its count, with no bar.
        if (card.cardType == QuestTypes.VisitLocation) return;
        var row = text.Area("Progress").AcrossTop(52, down: 140);
        if (card.cardType == QuestTypes.Craft)
        {
            card.numField = row.Text("", TextStyle.Title with { Size = 44 }).Aligned(Anchors.Left).Sized(130, 52)
                .At(Anchors.Left);

            // Unlike a building, a thing made before the quest does not count, and would otherwise seem forgotten.
            row.Term("Crafted since start", TextStyle.Note with { Size = 30 }).Aligned(Anchors.Left)
                .Stretched(138, 6, 0, 0);
            return;
        }

        // For building and wearing, the bar and count are driven here from CanFinish, as 0 / 1 or
        // 1 / 1, and the card is not given them. The other types that get this far hand both to
        // the card.
        var bar = row.Bar(Skin.Green, 784, 52).Fill;
        var count = row.Text("", TextStyle.Outlined);
        if (card.cardType == QuestTypes.Equip) card.helpingPic = row.Icon(Skin.Empty, 64).At(Anchors.Left, 16);

        // Building and wearing have no counter, but read the same as the rest.
        if (card.cardType is QuestTypes.Build or QuestTypes.Equip)
            row.Following(() => card.CanFinish ? 1 : 0, done => (bar.Fill, count.Text) = (done, $"{done} / 1"));
        else (card.prograessBar, card.numField) = (bar, count);
    }

    /// <summary>
    /// Fills the same body as the tabs and is returned to become the chain's completeTab.
    /// </summary>
    private static UiRect AddEnding(UiRect body)
    {
        var ending = body.Inset().Rect;
        ending.Spotlight(Skin.Gold, 420).CentredAt(Anchors.Centre, y: 100).Icon("icons/trophy", 260);
        ending.Term(QuestsVidget.ChainCompleteTerm, TextStyle.Title).AcrossBottom(70, up: 150, margin: 30);
        ending.Term("Quests farewell").AcrossBottom(110, up: 30, margin: 80);
        return ending;
    }
}
