/*
 * Puts the developer tools and older core components on the workshop, mostly as a button or a
 * window apiece. Add runs the groups one after another, and they share nothing but the workshop
 * with its gameplay scene and wires. Components that would act as soon as they start go through
 * Dormant, which keeps them on an inactive object until their button is pressed. Several others
 * are given their references piece by piece, and are attached or started after that.
 */
namespace Bowstead.Content.Scenes.Development;

/// <summary>The developer tools, and the core's older components.</summary>
internal static class CoreBenches
{
    public static void Add(Workshop workshop)
    {
        Cheats(workshop);
        Notices(workshop);
        Errors(workshop);
        OlderPostbox(workshop);
        Checklists(workshop);
        Countdown(workshop);
        Oddments(workshop);
    }

    private static void Cheats(Workshop workshop)
    {
        var (services, ui) = (workshop.Gameplay.Services, workshop.Gameplay.Ui);
        // One list feeds both the cheat and the test chest.
        var supplies = CodePadTable.Shipped.Supplies;
        var cheats = services.Add(new SvCheats
        {
            invMany = supplies,
            invOne = [OlderItems.Get(ItemNames.SimpleBow)],
            equip = [OlderItems.Get("Stone Axe"), OlderItems.Get(ItemNames.StonePick)],
        });
        workshop.Button("Cheat: open everything", cheats.Cheat);

        services.Add(new VaskTestTemp
        {
            WoodPreset = ItemCatalogue.Get(ItemNames.Wood),
            StonePreset = ItemCatalogue.Get(ItemNames.Stone),
            GrassPreset = ItemCatalogue.Get(ItemNames.Grass),
        });

        // The chest takes its presets from ItemCatalogue and not from the supplies themselves, so
        // each supply is looked up again by its itemName.
        var chest = new SceneObject("Test chest")
            .Add(new TestChest { presets = [.. supplies.Select(item => ItemCatalogue.Get(item.itemName))] });
        workshop.Button("Test chest", () =>
        {
            // The loot is made before the view opens on it, and the place is worked out from the
            // chest's index at each press. If there is no lootV, the screen is still shown but
            // nothing is opened in it.
            chest.CreateLoot();
            ui.ShowScreen(ScreenNames.Loot);
            ui.lootV?.Open(Places.TestChest(chest.index));
        });

        var loader = services.Add(new TempLoader());
        foreach (var index in Enumerable.Range(0, 3)) workshop.Button($"Load directly: {index}", () => loader.Load(index));
    }

    /// <summary>Screens that a spot in the world would open.</summary>
    private static void Notices(Workshop workshop)
    {
        var (layer, ui) = (workshop.Gameplay.Screens, workshop.Gameplay.Ui);
        NoticeScreens.BuildHardmode(layer, workshop.Wires);
        NoticeScreens.BuildWipeChest(layer, workshop.Wires);
        // The cast gives the collection expression a type, which foreach can't infer by itself.
        // Each button captures its own name.
        foreach (var name in (string[])[ScreenNames.Hardmode, ScreenNames.WipeChest])
            workshop.Button(name, () => ui.ShowScreen(name));
    }

    /// <summary>Both log errors as they start, so they wait for their buttons.</summary>
    private static void Errors(Workshop workshop)
    {
        Dormant(workshop, "Errors: example toasts", new ErrorSystemExample());
        Dormant(workshop, "Errors: log test", new ErrorTest());
    }

    /// <summary>
    /// Rebuilds the older postbox from the tab builders, and gives the widget its pages, buttons
    /// and balances before it is attached to the window.
    /// </summary>
    private static void OlderPostbox(Workshop workshop)
    {
        var body = workshop.Window("Older postbox", 1660, 900);
        var pages = body.Inset().Stretched(0, 68, 0, 0);
        var postbox = new PostboxVidget { colors = [Skin.TabOn, Skin.Green, Skin.Blue, Skin.Red], disabledColor = Skin.TabOff };
        (postbox.SupportTab, postbox.suppTab) = SupportTab.Build(pages.Area("Support"), workshop.Wires);
        // The two chips are made as arguments, gems further left and tickets nearer the corner,
        // and the shop tab gets their amount labels.
        postbox.ShopTab =
            ShopTab.Build(pages.Area("Shop"), workshop.Wires, Balance("icons/gem", -220), Balance("icons/ticket", -24));
        postbox.DiscordTab = PostboxScreen.ChatTab(pages.Area("Chat"));
        postbox.LetterTab = LettersTab.Build(pages.Area("Letters"));
        postbox.watchAdText = body.Text("Thank you!", TextStyle.Note).Sized(200, 50).At(Anchors.TopRight, -400).Rect;
        (postbox.SupportBtn, postbox.ShopBtn) = (Tab(0, "Support"), Tab(1, "Shop"));
        (postbox.DiscordBtn, postbox.LetterBtn) = (Tab(2, "Community"), Tab(3, "Letters"));
        // Attached last, when the tabs, buttons and thank-you text it refers to have been set.
        body.Add(postbox);

        Label Balance(string icon, float x) => body.Chip(Sprite.Named(icon)).At(Anchors.TopRight, x, -6).Amount;

        // The index picks both the place and the name passed to SwitchTab, so the calls above must
        // follow the order of TabNames. Tabs are 224 wide at steps of 230, which leaves a gap of
        // 6: index 3 starts at 24 + 690 = 714.
        Picture Tab(int index, string term) => body.Tab(term, () => postbox.SwitchTab(PostboxVidget.TabNames[index]))
            .Sized(224, 72).At(Anchors.TopLeft, 24 + index * 230).Face;
    }

    private static void Checklists(Workshop workshop)
    {
        (string Name, int Steps)[] quests =
        [
            ("Stone Tools", 2), ("Copper Tools", 2), ("Iron Tools", 2), ("Equipment", 2), ("Upgrades_1", 3),
            ("Build_0", 1), ("Build_1", 4), ("Darkwood", 4), ("Cemetery", 1),
        ];
        // Declared before the window because the window's callback walks it. The callback reads
        // the list when it runs, so it also covers the checklists added further down.
        var lists = new List<QuestListTab>();
        var body = workshop.Window("Older checklists", 1400, 900, () => lists.ForEach(list => list.FormScreen()));
        foreach (var (index, (name, steps)) in quests.Index())
        {
            // Nine quests in three columns fill three rows, so a tenth would need a fourth row in
            // the window.
            var card = body.Card().Named(name).Sized(430, 236).InGrid(index, columns: 3);
            card.Text(name, TextStyle.Heading).AcrossTop(60, down: 6);
            var boxes = card.Area("Steps").AcrossTop(64, down: 68);
            // One check mark is made per step, so "Upgrades_1" gets three. The quest's name serves
            // as both type and questName.
            var list = card.Rect.Add(new QuestListTab
            {
                wires = workshop.Wires,
                type = name,
                questName = name,
                reward = OlderItems.Get(ItemNames.Coin),
                num = 10,
                checkMarks = [.. Enumerable.Range(0, steps)
                    .Select(step => boxes.Slot(64).InRow(step, steps).Icon("icons/check", 48).Rect)],
            });
            // Set after construction, since the button's action is a method of the list itself.
            list.completeButton = card.Button("Complete", Skin.Green, list.Complete).AtCardFoot().Rect;
            lists.Add(list);
        }

        body.Text("Reputation lowered", TextStyle.Note with { Color = Skin.Red }).AcrossBottom(44)
            .Rect.Add(new ReputationLowered());
    }

    /// <summary>
    /// Sets up the last-chance timer with its digits, a button that starts it, and a button that
    /// leaves the screen it ends on.
    /// </summary>
    private static void Countdown(Workshop workshop)
    {
        var ui = workshop.Gameplay.Ui;
        var digits = workshop.Gameplay.Adventure.Text("", TextStyle.Banner).Sized(200, 120).At(Anchors.Centre, y: 260);
        var timer = digits.Rect.Add(new LastChanceTimer { UIctrl = ui });
        // The count and the offed flag are set anew at each press, because CallOff leaves the flag
        // raised and the count is used up by a run.
        workshop.Button("Last chance countdown", () =>
        {
            (timer.timer, timer.offed) = (5, false);
            timer.StartCountdown();
        });

        // The countdown ends on a screen that does not exist, and this is the way out of it.
        var closer = workshop.Gameplay.Screens.Area("Closer");
        // ShownWhile ties the button to the Fin screen, so it stays out of sight during ordinary
        // play.
        closer.Button("Back to the game", Skin.Green, CallOff).Sized(440, 88).ShownWhile(() => ui.OpenScreen == ScreenNames.Fin);
        ui.closer = closer;

        // Raises offed and blanks the digits before closing the screens, so no number is left over
        // the game.
        void CallOff()
        {
            (timer.offed, digits.Text) = (true, "");
            ui.CloseAll();
        }
    }

    private static void Oddments(Workshop workshop)
    {
        var services = workshop.Gameplay.Services;
        workshop.Button("Advertisement without reward", services.Add(new TurtleAds()).ShowAdd);

        // Without an audio configuration the list is empty, and the clips below are then null
        // instead of the bench failing.
        var tracks = AudioConfig.Instance?.playlists.SelectMany(playlist => playlist.tracks).ToList() ?? [];
        var source = new SoundSource { Loop = true, Clip = tracks.FirstOrDefault()?.clip };
        // Forest takes the first track and Desert the last, so with a single track both are the
        // same clip.
        var player =
            new MusicPlayer { source = source, Forest = tracks.FirstOrDefault()?.clip, Desert = tracks.LastOrDefault()?.clip };
        // The source joins the player on the inactive holder, so neither runs before the button is
        // pressed.
        Dormant(workshop, "Older music player", player).Add(source);

        var plot = workshop.Plot("Random start, bobbing");
        var spark = new SceneObject("Spark", plot);
        spark.AddGlow(Skin.Blue, 0.6f);
        var middle = plot.Position.Raised(0.4f);
        // The points are reckoned from the plot's position, not as offsets: a plot at x = 4 offers
        // 3, 4 and 5, all raised by 0.4.
        spark.Add(new RandomSwapnPointTemp { spawnPoints = [middle - Vector3.UnitX, middle, middle + Vector3.UnitX] });
        spark.Add(new FloatingObject { delta = 0.3f, time = 1 });

        Component[] placeholders = [new ModsControl(), new NullifyPrefs(), new TitleSwitcher(), new TestHelper()];
        foreach (var placeholder in placeholders) services.Add(placeholder);
    }

    /// <summary>
    /// Holds a component back until its button is pressed. The object must be inactive before the
    /// component is added, or it would start at once. Further presses change nothing, as the button
    /// only ever sets Active to true. The holder is returned so that a caller can add companions to
    /// the component.
    /// </summary>
    private static SceneObject Dormant(Workshop workshop, string caption, Component component)
    {
        var holder = new SceneObject(caption) { Active = false };
        holder.Add(component);
        workshop.Button(caption, () => holder.Active = true);
        return holder;
    }
}
