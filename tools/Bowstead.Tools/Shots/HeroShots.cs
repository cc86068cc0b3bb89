/*
 * Plays short scenes with the hero in a running game and stops them at the moment worth a picture.
 * Each shot starts with Arrive, which opens a scene with fixed preferences, puts on gear and lets
 * time run; the shot then acts through Wires, the game's shared set of controllers, and runs the
 * studio until the effect shows. Some shots capture several named pictures or fill a sheet, while
 * the hud, buff, death and swamp shots just leave the scene in its final state.
 */
using Bowstead.Desktop;

namespace Bowstead.Tools.Shots;

public sealed class HeroShots : IAlbum
{
    /// <summary>
    /// Names only, since Arrive works out each slot from the item's relicType.
    /// </summary>
    private static readonly string[] Gear =
    [
        "Obsidian Bow", "Storm Arrows", "Dune Quiver", "Ember Gloves",
        "Obsidian Helm", "Obsidian Armor", "Obsidian Boots", "Rare Ring",
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("hero/hud", Hud),
        new("hero/skills", Skills),
        new("hero/skill-tree", SkillTree),
        new("hero/stats", Stats),
        new("hero/older", Older),
        new("hero/buff", studio =>
        {
            Arrive(studio);
            Wires.buffManager.AddBuff(BuffCatalogue.Get(BuffNames.Curse));
            // The icon is looked up only after the buff is added, and it must exist by now because
            // the result is used without a null check.
            Scene.Find<BuffIconUI>()!.Tap();
            studio.Run(0.5f);
        }),
        new("hero/death", studio =>
        {
            Arrive(studio);
            // The largest int makes the blow deadly without regard to the health that level and
            // gear give.
            Wires.heroStats.GetPureDamage(int.MaxValue);
            studio.Run(0.5f);
        }),
        new("hero/swamp", studio =>
        {
            Arrive(studio, SceneNames.Swamp);
            Wires.buffManager.AddBuff(BuffCatalogue.Get(BuffNames.Poison));
            studio.Run(1.2f);
            // The bar is filled after the long run and pictured 0.2 seconds later, so the 1.2
            // seconds before do not act on this amount.
            Wires.poisonBar.AddPoison(20);
            studio.Run(0.2f);
        }),
    ];

    /// <summary>
    /// Read afresh at each use, so that it follows whatever scene was opened last.
    /// WireManager.Wires must be set by then, so call Arrive first.
    /// </summary>
    private static WireControl Wires => WireManager.Wires!;

    /// <summary>
    /// The order counts: preferences are written in the callback handed to Open, gear goes on once
    /// the scene's inventory can be reached, and stats are refreshed after the gear so that they
    /// include it. With no names in worn, the hero keeps what the scene gives him.
    /// </summary>
    private static void Arrive(Studio studio, string scene = SceneNames.Beach, params string[] worn)
    {
        studio.Open(scene, () =>
        {
            Preferences.SetInt(Keys.ManaFlasks, 9);
            Preferences.SetInt(Keys.Level, 9);
            Preferences.SetInt(Keys.Exp, 7);
            Preferences.SetInt(Keys.SkillPointsLeft, 8);
        });
        foreach (var item in worn.Select(ItemCatalogue.Get)) Put(item.itemName, EquipmentSlots.Of(item.relicType));
        Wires.heroStats.RefreshStats();
        studio.Run(1.2f);
    }

    /// <summary>
    /// The item goes in by its catalogue name, so the buff and skill names that Hud passes must
    /// also be names of items.
    /// </summary>
    private static void Put(string item, int slot, int quantity = 1) =>
        VaskInventory.Instance.AddItemFromPresetToEquipment(ItemCatalogue.Get(item), quantity, slot);

    private static void Foe(string name, float x, float z) => EnemyTemplates.Named(name).Make(new Vector3(x, 0, z));

    private static void Hud(Studio studio)
    {
        Arrive(studio, SceneNames.Beach, ItemNames.SimpleBow);
        Put(ItemNames.Apple, EquipmentSlots.FirstQuick, 6);
        Put(BuffNames.StoneSkinPotion, EquipmentSlots.FirstQuick + 1, 3);
        Put(SkillNames.ArrowRain, EquipmentSlots.LastQuick);
        Wires.heroStats.GetPureDamage(45);
        Foe("SkeletonWeak", 4.5f, 0.5f);
        Foe("Boar", 6, -1);
        studio.Run(0.9f);
        studio.Engine.Input.Tap(Key.Digit1);
        studio.Engine.Input.Tap(Key.Digit2);
        studio.Run(0.6f);
        // Waits on the state of the game, not on a fixed time, so the picture has a live arrow
        // that is already more than 1.2 from the world's origin.
        studio.RunUntil(() => Scene.All<ArrowFly>().Any(arrow => arrow.body.Active && arrow.Position.Flat().Length() > 1.2f));
    }

    /// <summary>
    /// Seven casts and the new level make eight cells, two full rows of four. MiniGrenades is cast
    /// twice to show it at 0.35 and at 1.15 seconds.
    /// </summary>
    private static void Skills(Studio studio)
    {
        (string Skill, float Seconds)[] casts =
        [
            (SkillNames.Kick, 0.3f), (SkillNames.ArrowRain, 0.8f),
            (SkillNames.MiniGrenades, 0.35f), (SkillNames.MiniGrenades, 1.15f),
            (SkillNames.Windrun, 0.8f), (SkillNames.SplitShots, 1.3f), (SkillNames.Barrage, 1.1f),
        ];
        var sheet = new ContactSheet(studio, new PixelSize(480, 400), columns: 4);
        foreach (var (skill, seconds) in casts) Cell(skill, seconds, () => Wires.abilityGenerator.DoAbility(skill, tier: 1));
        Cell("New level", 0.35f, () => Wires.gameplayController.AddExpNextLevel());
        sheet.Save();

        // Opens the scene again for each cell, so no effect, wound or foe carries over from the
        // last one. The foe stands at 0.9 for the kick and at 3 for the rest.
        void Cell(string caption, float seconds, Action act)
        {
            Arrive(studio);
            Foe("OGREWeak", caption == SkillNames.Kick ? 0.9f : 3, 0.5f);
            studio.Run(0.1f);
            Wires.myHero.CreateActivationPulse();
            act();
            studio.Run(seconds);
            // The controls are hidden only after the skill has run, and before the cell is taken.
            Wires.uiController.ControlsWrapper.Rect.Canvas!.Active = false;
            // The arrow rain gets a wider frame than the other skills, 3.2 against 1.8.
            Tripod.Framing(new Vector3(0.5f, 0.3f, 0), caption == SkillNames.ArrowRain ? 3.2f : 1.8f, pitch: 54);
            sheet.Add(caption);
        }
    }

    private static void Older(Studio studio)
    {
        Arrive(studio, SceneNames.Workshop);
        Wires.heroStats.GetPureDamage(40);
        Scene.Find<ExpBar>()!.Owner.Get<UiGroup>().Alpha = 1;
        Scene.Find<ExpBar>()!.Repeater();
        Scene.Find<HomeCam>()!.MainCam.Enabled = true;
        studio.Run(1);
        studio.Capture("bars-and-camera");

        var levelUp = Scene.Find<NewLevelControl>()!;
        Wires.uiController.ShowScreen("Older level-up");
        // Called after its screen is shown, and followed by a run so that the picture is not taken
        // at once.
        levelUp.FormLevel();
        studio.Run(0.6f);
        studio.Capture("level-up");
    }

    private static void SkillTree(Studio studio)
    {
        Arrive(studio);
        Wires.uiController.ShowScreen(ScreenNames.SkillTree);
        var tree = Wires.uiController.SkillTreeV!;
        // The numbers are positions in allLockers, so reordering that list changes which skills
        // appear unlocked.
        foreach (var node in (int[])[0, 1, 2, 10, 19]) tree.allLockers[node].TryToUnlock();
        studio.Run(0.5f);
        studio.Capture();
        tree.ZoomOut();
        tree.dragger.Offset = new Vector2(-700, 0);
        studio.Run(0.5f);
        studio.Capture("far");
    }

    /// <summary>
    /// Arrives twice, since the second visit starts from a fresh scene with Gear on; the two
    /// pictures then differ by the gear alone.
    /// </summary>
    private static void Stats(Studio studio)
    {
        Arrive(studio);
        Wires.uiController.ShowScreen(ScreenNames.Stats);
        studio.Run(0.5f);
        studio.Capture("bare");

        Arrive(studio, SceneNames.Beach, Gear);
        Wires.uiController.ShowScreen(ScreenNames.Stats);
        studio.Run(0.5f);
        studio.Capture();
        // Uses the enum's value as an index, so procs must keep the order of Perk.
        studio.Engine.Input.Click(Wires.uiController.statsV!.procs[(int)Perk.Fire].ScreenBox.Centre);
        studio.Run(0.5f);
        studio.Capture("perk");
    }
}
