namespace Bowstead.Content.Screens.Hud;

/// <summary>The plate on which the game says, for a moment, why a press did nothing.</summary>
internal static class HudNotices
{
    /// <summary>The first quests hide these buttons until the quests that need them.</summary>
    private const int QuestThatShowsTheBag = 3;

    private const int QuestThatShowsThePortal = 4;

    /// <summary>Below the windows, such as the quests and the postbox, rather than over their headings.</summary>
    private static readonly Vector2 UnderWindows = new(0, -430);

    public static void AddTo(GameplayScene scene)
    {
        scene.Wires.notice = Plate(scene, "Notice");
        scene.Wires.footNotice = Plate(scene, "Foot notice");
        scene.Wires.footNotice.overScreens = UnderWindows;
        AddLockedKeys(scene, scene.Wires.notice.group.Rect);
    }

    private static HudNotice Plate(GameplayScene scene, string name)
    {
        var group = scene.Overlay.Group(name).Sized(980, 96).CentredAt(Anchors.Centre, y: 210);
        group.CatchesPointer = false;
        group.Rect.Add(new YieldsInAFight());
        group.Shadow();
        group.Panel();
        var label = group.Text().Stretched(left: 28, top: 10, right: 28, bottom: 12);
        return group.Rect.Add(new HudNotice { group = group, label = label });
    }

    private static void AddLockedKeys(GameplayScene scene, UiRect holder)
    {
        var ui = scene.Ui;
        Explain(Key.I, ui.inventoryButton, () => Before(QuestThatShowsTheBag) ? "Bag opens later" : null);
        Explain(Key.T, ui.ringButton, () => Before(QuestThatShowsThePortal) ? "Portal opens later" : null);
        Explain(Key.P, ui.postboxButton, () =>
            Preferences.GetInt(Keys.Finished(BuildingNames.Postbox)) > 0 ? "Postbox is at Home" : "Postbox opens later");

        void Explain(Key key, SceneObject? button, Func<string?> why) =>
            holder.Add(new LockedButtonNotice { key = key, button = button, wires = scene.Wires, why = why });

        static bool Before(int quest) => Preferences.GetInt(Keys.CurrentQuest) < quest;
    }
}
