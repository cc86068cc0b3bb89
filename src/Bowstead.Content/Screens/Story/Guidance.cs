namespace Bowstead.Content.Screens.Story;

/// <summary>The quest marker, and what leads a new player through the first quests.</summary>
internal static class Guidance
{
    /// <summary>By tip number.</summary>
    private static readonly string[] Tips =
    [
        "Hint Gather Wood", "Tip Build", "Tip Craft", "Tip Equip", "Tip Beach", "Tip Fight", "Tip Home", "Hint Smelt",
        "Tip Tools",
    ];

    /// <summary>The early quests that the director has no tip for.</summary>
    private static readonly int[] QuestsWithoutATip = [0, 7, 8];

    public static void AddTo(GameplayScene scene)
    {
        scene.Wires.questPoint = AddMarker(scene.BehindTheControls);
        scene.Services.Add(new TutorialHelperHider { wires = scene.Wires });
        if (Scene.Current.Name is SceneNames.HeroAcademy or SceneNames.SummonArena or SceneNames.Workshop) return;
        AddDirector(scene);
        AddQuestNote(scene);
    }

    /// <summary>A plate with the wisp's portrait, and a label for its advice.</summary>
    public static Label AddBanner(IWidget holder)
    {
        holder.Shadow();
        var plate = holder.Image("ui/panel");
        plate.Glow(Skin.Blue.WithAlpha(0.55f), 190).CentredAt(Anchors.Left, 58, 8);
        plate.Icon(Figures.Portrait("Wisp"), 150).CentredAt(Anchors.Left, 58, 16).Nodding(new Vector2(0, 8), seconds: 1.2f);
        return plate.Text().Stretched(left: 136, top: 10, right: 28, bottom: 12);
    }

    private static QuestPoint AddMarker(UiRect layer)
    {
        var root = layer.Area("Quest marker").Sized(0);
        var follower = root.Area("Follower").Sized(0);
        var halo = follower.Image("story/marker-halo").Sized(130).Pulsing(1.2f);
        return root.Add(new QuestPoint
        {
            canvas = layer,
            wrapper = follower,
            pic = follower.Image("story/marker").Sized(60, 80).Nodding(new Vector2(0, 12)),
            helpfulRings =
            [
                halo.Rect,
                root.Image("story/marker-ring").Sized(132).Pulsing(1.14f).Rect,
                root.Image("story/marker-halo").Sized(200).Pulsing(1.3f).Rect,
            ],
        });
    }

    private static void AddDirector(GameplayScene scene)
    {
        var banner = scene.Adventure.Group("Tip").In(HudPlaces.Tips);

        // It would hide the building being placed before the hero, whose own hint says what to do.
        banner.ShownWhile(() => scene.Wires.acceptVidget is not { ActiveInScene: true });
        var bag = (UiRect)scene.Ui.inventoryButton!;
        var tip = AddBanner(banner);
        MayBeClickedAway(banner, tip, Skin.Parchment).fightTerms = ["Tip Fight"];
        scene.Onboarding = new SceneObject("Onboarding").Add(new OnboardingDirector
        {
            wires = scene.Wires,
            tipCanvasGroup = banner,
            tipText = tip,
            onboardingTipStringCodes = Tips,
            questMark = scene.Wires.questPoint,
            buildTarget = scene.Ui.buildButton!.Get<BuildButtonHider>().rect,
            portalTarget = (UiRect)scene.Ui.ringButton!,
            inventoryTarget = bag,
            helpfullArrow = bag.Icon("icons/arrow-up", 76).CentredAt(Anchors.Bottom, y: -86).Nodding(new Vector2(0, 14))
                .Hidden().Rect,
            finishButton = scene.Wires.questV.rewardButtonPic.Owner,
        });
    }

    /// <summary>Hangs from the quest card while the director is silent: how to claim a reward, or the quest's hint.</summary>
    private static void AddQuestNote(GameplayScene scene)
    {
        var chain = scene.Wires.questV;
        var note = scene.Adventure.Image("story/bubble").Named("Quest note").Sized(560, 120).At(Anchors.TopLeft, 44, -176);
        note.Image("story/bubble-tail").Sized(60, 36).At(Anchors.BottomLeft, 330, 140).Rect.Scale = new Vector3(1, -1, 1);
        var words = note.Text("", TextStyle.OnParchment with { Size = 28 }).Stretched(left: 26, top: 10, right: 26, bottom: 14);
        note.ShownWhile(() => chain.currentQuestIndex < OnboardingDirector.QuestsWithGuidance
            && (chain.CanFinish || QuestsWithoutATip.Contains(chain.currentQuestIndex)));
        note.Following(() => chain.CanFinish ? "Tip Claim" : chain.Current?.hint, term => words.Term = term);
        MayBeClickedAway(note, words, Skin.Plum);
    }

    /// <summary>
    /// A hint waits out every fight but the one it speaks of, and a click on the cross in its corner puts it away.
    /// </summary>
    private static HintPanel MayBeClickedAway(IWidget hint, Label words, Color ink)
    {
        var cross = hint.Area("Put away").Sized(56).CentredAt(Anchors.TopRight, -20, -20);
        cross.Icon("icons/close", 36).Tinted(ink.WithAlpha(0.85f));
        return hint.Rect.Add(new HintPanel { words = words, cross = cross.Pressable() });
    }
}
