namespace Bowstead.Content.Screens.World;

/// <summary>The main quest: its screen, with a card for each type, and its button on the HUD.</summary>
internal static class QuestScreen
{
    private const float PictureColumn = 380;
    private const float TextLeft = PictureColumn + 36;

    private static readonly string[] Types =
    [
        QuestTypes.Resource, QuestTypes.Build, QuestTypes.Equip, QuestTypes.Eat, QuestTypes.Kill, QuestTypes.SummonBoss,
        QuestTypes.SpendCoins, QuestTypes.RefreshLocation, QuestTypes.UseRoll, QuestTypes.UseBackjump, QuestTypes.Shoot,
        QuestTypes.VisitLocation, QuestTypes.Craft,
    ];

    public static void AddTo(GameplayScene scene)
    {
        var chain = scene.Wires.questV = scene.Services.Add(new QuestsVidget { wires = scene.Wires, quests = QuestChain.All, types = Types });
        var screen = scene.Screens.Area(ScreenNames.Quests);
        var body = screen.Window("Quests", 1240, 720, scene.Ui.CloseAll).Body;
        chain.cards = [.. Types.Select(type => AddCard(body, type, chain))];
        chain.tabs = [.. chain.cards.Select(card => card.Owner)];
        chain.hintText = body.Text("", TextStyle.OnParchment).Stretched(left: TextLeft + 30, top: 224, right: 30, bottom: 164);
        chain.completeTab = AddEnding(body);
        scene.Ui.QuestsV = screen;

        QuestHud.Add(scene, chain);
        var shine = scene.Overlay.Image("ui/shine");
        scene.Wires.fullScreenBlick = shine.Rect.Add(new FullScreenBlick { img = shine, duration = 0.9f });
    }

    private static QuestCard AddCard(UiRect body, string type, QuestsVidget chain)
    {
        var tab = body.Area(type);
        var frame = tab.Inset().DownLeft(PictureColumn);
        frame.Image("ui/rays").Tinted(Skin.Gold.WithAlpha(0.3f)).Sized(360).CentredAt(Anchors.Centre, y: 90).Rect.Add(new SimpleRotationScript { Rot = -8 });
        frame.Divider(300).At(Anchors.Bottom, y: 186);
        frame.Term("Quest reward", TextStyle.Heading).AcrossBottom(44, up: 138, margin: 16);
        var reward = frame.Slot(112).At(Anchors.Bottom, y: 20);

        var text = tab.Area("Text").Stretched(left: TextLeft, top: 0, right: 0, bottom: 0);
        text.Icon(QuestPictures.OfType(type), 56).At(Anchors.TopLeft, y: -4);
        text.Term($"Task {type}", TextStyle.Heading).Aligned(Anchors.Left).Stretched(left: 70, top: 4, right: 0, bottom: 552);
        text.Parchment().Stretched(left: 0, top: 206, right: 0, bottom: 146);
        var finish = text.Button("Claim reward", Skin.Grey, () => chain.FinishQuest(true)).Sized(460, 104).At(Anchors.Bottom, y: 14)
            .WithKey(Key.E, PadButton.South);

        var card = tab.Add(new QuestCard
        {
            cardType = type,
            wires = chain.wires,
            mainPic = frame.Icon(QuestPictures.OfType(type), 250).CentredAt(Anchors.Centre, y: 90),
            mainText = Headline(text, type).Aligned(Anchors.Left).AcrossTop(72, down: 62),
            rewardPic = reward.Item,
            rewardNum = reward.Count,
            buttonFinish = finish.Face,
            ready = Skin.Green,
            block = Skin.Grey,
            sprites = type == QuestTypes.SummonBoss ? [.. QuestCard.Bosses.Select(Figures.Portrait)] : [],
        });
        AddProgress(card, text);
        return card;
    }

    /// <summary>A quest that has a target is headed by its name, which the card writes.</summary>
    private static Label Headline(UiRect text, string type)
    {
        var style = TextStyle.Title with { Size = 56 };
        return Localization.Has($"Goal {type}") ? text.Term($"Goal {type}", style) : text.Text("", style);
    }

    private static void AddProgress(QuestCard card, UiRect text)
    {
        var row = text.Area("Progress").AcrossTop(52, down: 140);
        switch (card.cardType)
        {
            case QuestTypes.Build or QuestTypes.VisitLocation:
                break;
            case QuestTypes.Equip:
                card.helpingPic = row.Icon(Skin.Empty, 52).At(Anchors.Left);
                row.Icon("icons/arrow-right", 44).At(Anchors.Left, x: 64);
                row.Icon("icons/shield", 52).At(Anchors.Left, x: 120);
                break;
            case QuestTypes.Craft:
                card.numField = row.Text("", TextStyle.Outlined with { Size = 40 }).Aligned(Anchors.Left);
                break;
            default:
                card.prograessBar = row.Bar(Skin.Green, 744, 48).Fill;
                card.numField = row.Text("", TextStyle.Outlined);
                break;
        }
    }

    private static UiRect AddEnding(UiRect body)
    {
        var ending = body.Inset().Rect;
        ending.Image("ui/rays").Tinted(Skin.Gold.WithAlpha(0.35f)).Sized(420).CentredAt(Anchors.Centre, y: 90);
        ending.Icon("icons/trophy", 240).CentredAt(Anchors.Centre, y: 90);
        ending.Term(QuestsVidget.ChainCompleteTerm, TextStyle.Title).AcrossBottom(70, up: 150, margin: 30);
        ending.Term("Quests farewell").AcrossBottom(110, up: 30, margin: 80);
        return ending;
    }
}
