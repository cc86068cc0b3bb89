namespace Bowstead.Content.Screens.Hud;

/// <summary>
/// The HUD's buttons: dodge and bow in the lower right corner, the quick slots in the lower left, and the menus by the
/// minimap. The corners are what the fight leaves free: the middle of each edge is where the bow reaches.
/// </summary>
internal static class HudButtons
{
    private const float MenuSide = 96;
    private const float MenuStep = 110;
    private const float QuickSide = 120;

    private static readonly (Key Key, PadButton Pad)[] QuickKeys =
        [(Key.Digit1, PadButton.Left), (Key.Digit2, PadButton.Up), (Key.Digit3, PadButton.Right)];

    public static void AddTo(GameplayScene scene)
    {
        AddFighting(scene);
        AddMenus(scene);
        AddTravelAndBuilding(scene);

        var quickSlots = scene.Controls.Area("Quick slots").Sized(420, QuickSide).CentredAt(Anchors.BottomLeft, 250, 90);
        for (var i = 0; i < QuickKeys.Length; i++) AddQuickSlot(scene.Wires, quickSlots, i);
        scene.Ui.healButton = quickSlots;
    }

    private static void AddFighting(GameplayScene scene)
    {
        var hero = scene.Wires.myHero;
        var roll = scene.Controls.RoundButton("icons/roll", 180).CentredAt(Anchors.BottomRight, -150, 150);
        roll.WithKey(Key.Space, PadButton.South).Called("Dodges left").Target.Down += hero.VaskRoll;

        // The hero's statistics bring it on screen once a bow is worn.
        var bow = scene.Controls.RoundButton("icons/bow", 150, hero.Arm).CentredAt(Anchors.BottomRight, y: OffScreen.Above.Y);
        scene.Wires.bowBtn = bow.WithKey(Key.Q, PadButton.RightShoulder).Called("Key Bow").Rect;
        bow.Following(() => hero.armed, armed => bow.Colored(armed ? Skin.Green.Shade(0.75f) : Skin.HudButton));
        Mark(bow, NewButtonMark.Bow);
    }

    private static void AddMenus(GameplayScene scene)
    {
        var placed = 0;
        Button Menu(string icon, string screen, string term) => scene.Menus
            .RoundButton(icon, MenuSide, () => scene.Ui.ShowScreen(screen)).Called(term)
            .CentredAt(Anchors.TopRight, -372 - MenuStep * placed++, -72);

        // The screen controller reads the gamepad's buttons for the bag and the build menu itself.
        scene.Ui.inventoryButton = Menu("icons/bag", ScreenNames.Inventory, "Key Bag").WithKey(Key.I).Rect;
        var map = Menu("icons/map", ScreenNames.Map, "Key Map").WithKey(Key.M, PadButton.Select);
        var quests = Menu("icons/quests", ScreenNames.Quests, "Key Quests").WithKey(Key.J, PadButton.LeftShoulder);
        var skills = Menu("icons/skill-tree", ScreenNames.SkillTree, "Skill tree").WithKey(Key.K, PadButton.LeftTrigger);
        Menu("icons/settings", ScreenNames.Settings, "Settings").WithKey(Key.Escape, PadButton.Start);
        var postbox = Menu("icons/postbox", ScreenNames.Postbox, BuildingNames.Postbox).WithKey(Key.P, PadButton.RightTrigger);
        postbox.Rect.Add(new PostboxButtonHider());
        scene.Ui.postboxButton = postbox.Rect;

        scene.Ui.marks = [Mark(map, NewButtonMark.Map), Mark(quests, NewButtonMark.Quest), Mark(postbox, NewButtonMark.Postbox)];
        Badge(skills).ShownWhile(() => Preferences.GetInt(Keys.SkillPointsLeft) > 0);
    }

    private static void AddTravelAndBuilding(GameplayScene scene)
    {
        const float Down = -372;
        var portal = scene.Menus.RoundButton("icons/portal", MenuSide, () => scene.Wires.portalHider?.Open());
        scene.Ui.ringButton = portal.CentredAt(Anchors.TopRight, -90, Down).WithKey(Key.T, PadButton.Down).Called("Key Portal")
            .Rect;

        // The hider hangs what it shows a fixed way below this holder.
        var holder = scene.Menus.Area("Build").Sized(0)
            .CentredAt(Anchors.TopRight, -90 - MenuStep, Down - BuildButtonHider.Shown.Y);
        holder.Add(new BuildButtonHider
        {
            wires = scene.Wires,
            LevelLimit = 1,
            rect = holder.RoundButton("icons/build", MenuSide, () => scene.Ui.ShowScreen(ScreenNames.Build))
                .WithKey(Key.B).Called("Key Build").Rect,
            limitText = holder.Icon("icons/lock", MenuSide).Rect,
        });
        scene.Ui.buildButton = holder;
    }

    private static void AddQuickSlot(WireControl wires, UiRect row, int index)
    {
        var group = row.Group("Quick slot").Sized(QuickSide).InRow(index, QuickKeys.Length, gap: 22);
        var button = group.RoundButton("slots/quick", QuickSide);
        var cooldown = button.Image("ui/disc").Tinted(Skin.Ink.WithAlpha(0.72f)).Stretched(9);
        (cooldown.FillStyle, cooldown.Fill) = (FillStyle.Anticlockwise, 0);
        button.Rect.Add(Sounds.Eat.Source());

        // A skill's number is the casts that the flasks pay for, not the count in the bag. So it sits on a flask's tag, in
        // the flasks' blue, and its "x" in red.
        var place = EquipmentSlots.FirstQuick + index;
        var isSkill = () => VaskInventory.Instance.FindByCoordinates(Places.Equipment, place)?.itemType == ItemType.Skill;
        var casts = button.Image("ui/pill").Tinted(Skin.Ink.WithAlpha(0.9f)).Sized(92, 48).CentredAt(Anchors.TopRight, -42, -22)
            .ShownWhile(isSkill);
        casts.Icon("icons/flask", 38).CentredAt(Anchors.Left, 20);
        var slot = button.Rect.Add(new ActiveAbilityButton
        {
            wires = wires,
            slot = EquipmentSlots.FirstQuick + index,
            itemPic = button.Symbol.Sized(QuickSide * 0.72f),
            defaultPic = Sprite.Named("slots/quick"),
            cooldownPic = cooldown,
            num = button.Text("", TextStyle.Heading).Tinted(Skin.PaleGold).Aligned(Anchors.TopRight).Stretched(0, 2, 4, 0),
            canvasGr = group,
        });
        slot.num.Following(() => (isSkill(), slot.num.Text), shown =>
            slot.num.Color = shown switch { (false, _) => Skin.PaleGold, (true, "x") => Skin.Red, _ => Skin.Blue });
        button.OnClick(slot.Press).WithKey(QuickKeys[index].Key, QuickKeys[index].Pad);
        button.Saying(() => HoverText(VaskInventory.Instance.FindByCoordinates(Places.Equipment, slot.slot)));
        group.Alpha = 0;
    }

    /// <summary>
    /// Names what the slot holds; for a skill it also says what its number, or the "x" of an unpaid cast, means.
    /// </summary>
    private static string? HoverText(VaskItemClass? item)
    {
        if (item is null) return null;
        var name = Localization.Text(item.itemName);
        if (item.itemType != ItemType.Skill) return name;
        var paid = item.manacost > 0 && Preferences.GetInt(Keys.ManaFlasks) >= item.manacost;
        return Localization.Format(paid ? "Quick skill casts" : "Quick skill unpaid", name, item.manacost);
    }

    private static NewButtonMark Mark(Button button, string what) => Badge(button).Add(new NewButtonMark { what = what });

    private static UiRect Badge(Button button)
    {
        var rim = button.Image("ui/disc").Tinted(Skin.Ink).Sized(40).CentredAt(new Vector2(0.86f));
        rim.Image("ui/disc").Tinted(Skin.Red).Stretched(4).Text("!", TextStyle.Outlined with { Size = 26, Outline = 0 });
        return rim.Rect;
    }
}
