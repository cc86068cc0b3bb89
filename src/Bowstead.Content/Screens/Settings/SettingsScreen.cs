/*
 * Builds the settings window: sound and stick on the left, languages and the key list on the
 * right, and a row of buttons below. Section makes a titled box, Row a line in it and Switch a
 * toggle on that line; the other helpers bind these to SoundSettings or to the
 * SettingsTabController. That controller is made before the sections because their callbacks use
 * it, and it receives the code pad last.
 */
namespace Bowstead.Content.Screens.Settings;

public static class SettingsScreen
{
    private const float ColumnWidth = 740;
    private const float HeadingHeight = 64;
    private const float RowHeight = 92;
    private const float RowStep = RowHeight + 10;
    private const float SectionGap = 22;
    private const float FooterButtonWidth = 316;
    private const float FooterGap = 10;
    private const float LogoRoom = 210;

    public static SettingsTabController Build(IWidget layer, WireControl wires)
    {
        var screen = layer.Area(ScreenNames.Settings);
        var body = screen.Window("Settings", 1580, 880, wires.uiController.CloseAll).Body;
        var settings = screen.Add(new SettingsTabController());

        screen.Add(SoundSwitches(Section(body, "Sound and picture", rows: 3).At(Anchors.TopLeft)));
        // The section above is 64 + 3 * 102 + 8 = 378 high, so -400 leaves a gap of 22, the same
        // as SectionGap. A change to its row count needs a new offset here.
        StickSettings(Section(body, "On-screen stick", rows: 2).At(Anchors.TopLeft, y: -400), settings);
        // Adding one before halving gives an odd language a line of its own: 7 languages need 4
        // rows.
        var languages = Section(body, "Language", rows: (Language.All.Count + 1) / 2).At(Anchors.TopRight);
        Languages(languages, settings, wires);
        // Placed by the height of the language section, so more languages push this one down.
        Controls(Section(body, "Controls", rows: 3).At(Anchors.TopRight, y: -languages.Rect.Size.Y - SectionGap));
        Footer(body.Area("Footer").AcrossBottom(80), settings, wires);

        settings.codePad = CodePad.Build(screen, wires);
        wires.uiController.settingsV = screen;
        return settings;
    }

    private static Picture Section(UiRect body, string title, int rows)
    {
        var section = body.Inset().Sized(ColumnWidth, HeadingHeight + rows * RowStep + 8);
        section.Term(title, TextStyle.Heading).Aligned(Anchors.Left).AcrossTop(HeadingHeight, margin: 28);
        return section;
    }

    /// <summary>
    /// The control's width is room kept free at the right, where the term must not run under the
    /// switch or slider.
    /// </summary>
    private static Picture Row(IWidget section, int index, string icon, string term, float controlWidth = 170)
    {
        // Row 0 starts right under the heading, at 64, and row 1 at 64 + 102 = 166.
        var row = section.Card().Named(term).AcrossTop(RowHeight, HeadingHeight + index * RowStep, margin: 16);
        row.Icon(icon, 60).At(Anchors.Left, 18, 2);
        row.Term(term).Aligned(Anchors.Left).Stretched(left: 96, top: 6, right: controlWidth, bottom: 10);
        return row;
    }

    /// <summary>Returns the tick that shows while the switch is on.</summary>
    private static UiRect Switch(Picture row, Func<bool> isOn, Action flip)
    {
        // The row takes the same action as the toggle, so a press on the words flips it too.
        row.Pressable(flip);
        return row.Toggle(isOn, flip).At(Anchors.Right, -28, 2).Icon("icons/check", 34).At(Anchors.Left, 16).Rect;
    }

    private static SoundSettings SoundSwitches(IWidget section)
    {
        var sound = new SoundSettings();
        // The state is passed as a function that reads the field, not as a value, so it can be
        // asked again after a flip.
        sound.picMusic = Switch(Row(section, 0, "icons/music", "Music"), () => sound.musicOn, sound.changeMusic);
        sound.picSound = Switch(Row(section, 1, "icons/sound", "All sound"), () => sound.soundOn, sound.changeSound);
        sound.picGz = Switch(Row(section, 2, "icons/speed", "High frame rate"), () => sound.overrideGz, sound.ChangeGz);
        return sound;
    }

    private static void StickSettings(IWidget section, SettingsTabController settings)
    {
        var mode = Row(section, 0, "icons/joystick", "Stick follows");
        settings.joystickModeToggleIndicator =
            Switch(mode, () => settings.isJoystickAlternativeMode, settings.ToggleJoystickMode);
        // The slider takes 280 and stands 44 from the edge, 324 in all, so the usual 170 would let
        // the term run beneath it.
        Row(section, 1, "icons/pointer", "Stick follow speed", controlWidth: 350)
            .Slider(280, SettingsTabController.SlowestFollow, SettingsTabController.FastestFollow,
                () => settings.centerFollowSpeed, settings.SetCenterFollowSpeed)
            .At(Anchors.Right, -44, 2);
    }

    private static void Languages(IWidget section, SettingsTabController settings, WireControl wires)
    {
        // The buttons come back already captioned and wired to SelectLanguage; only their places
        // and the quest line are left to do. Without a quest view the extra click does nothing.
        foreach (var (index, button) in LanguageButtons.Build(section, settings).Index())
        {
            // The HUD's quest line is put together by code, so it does not follow the language by itself.
            button.Sized(348, RowHeight).InGrid(index, columns: 2, gap: 10, down: HeadingHeight)
                .OnClick(() => wires.questV?.LoadQuest());
        }
    }

    private static void Controls(IWidget section)
    {
        (string Term, string Keys)[] bindings =
        [
            ("Key Move", "W A S D"), ("Key Quick slots", "1 2 3"),
            ("Key Roll with pips", "Space"), ("Key Bag", "I"),
            ("Key Bow", "Q"), ("Key Map", "M"),
            ("Key Interact", "E"), ("Key Quests", "J"),
            ("Key Portal", "T"), ("Skill tree", "K"),
            ("Key Full screen", "F11"), ("Key Build", "B"),
            ("Settings", "Esc"), (BuildingNames.Postbox, "P"),
        ];
        foreach (var (index, (term, keys)) in bindings.Index())
        {
            // The 14 bindings make 7 lines of 42 with gaps of 2, or 306 in all. The section has 3
            // * 102 + 8 = 314 below its heading, so an eighth line would not fit.
            var line = section.Area(term).Sized(344, 42).InGrid(index, columns: 2, gap: 2, down: HeadingHeight);
            var used = 0f;
            // Each hint starts 2 past the end of the one before, and the term follows the last.
            // The text is split at spaces, so a key name with a space in it would become two
            // hints.
            foreach (var key in keys.Split(' ')) used += line.KeyHint(key).At(Anchors.Left, used).Rect.Extent.X + 2;
            line.Term(term, TextStyle.Body with { Size = 26 }).Aligned(Anchors.Left).Stretched(used + 10, 0, 0, 0);
        }
    }

    private static void Footer(UiRect footer, SettingsTabController settings, WireControl wires)
    {
        Button[] buttons =
        [
            footer.Button("Reload this place", Skin.Violet, settings.RefreshLevel).WithIcon("icons/refresh"),
            footer.Button("Rate the game", Skin.Violet, () => wires.uiController.ShowScreen(ScreenNames.RateUs))
                .WithIcon("icons/star"),
            footer.PrivacyButton(),
            footer.ChatButton(),
            footer.QuitButtonIn(),
        ];
        // Links without an address are dropped before the width is shared out, so they leave no
        // hole in the row.
        var shown = buttons.Where(button => button.Rect.Active).ToArray();
        // In a footer 1500 wide, five buttons get (1500 - 210) / 5 - 10 = 248 each, while three
        // would get 420 and are held to 316.
        var width = MathF.Min(FooterButtonWidth, (footer.Extent.X - LogoRoom) / shown.Length - FooterGap);
        foreach (var (index, button) in shown.Index())
            button.Sized(width, 80).At(Anchors.Left, index * (width + FooterGap)).Caption.FontSize = 28;

        // The logo's 190 fits in the 210 that LogoRoom keeps clear of buttons. Pressing it opens
        // the code pad, which Build hands to the controller only after this footer is made.
        footer.Image("title/logo").Sized(190, 84).At(Anchors.Right).Pressable(settings.OpenCodePad);
    }
}
