/*
 * Runs a game session for hero tests and, unless real ground is asked for, replaces the build step
 * of each scene with a flat floor followed by the usual gameplay build. The constructor hands that
 * replacement and the preference setup to the base sitting, turns the archer toward +Z and lets
 * the fader finish. Tests then place boxes and dummies, equip items through the inventory
 * singleton, and read damage as the health a dummy has lost.
 */
namespace Bowstead.Tests.Hero;

/// <summary>The real game, with each location usually swapped for level, empty ground under the real hero and HUD.</summary>
internal sealed class PracticeField : Sitting
{
    /// <summary>
    /// Wounds subtracts from this number, so it holds only for enemies made by Dummy, which sets
    /// both current and maximum health to it.
    /// </summary>
    private const float DummyHealth = 10_000;

    /// <summary>
    /// The combined delegate runs ShowEveryButton first and prepare second, so prepare can
    /// overwrite the quest preference; a null prepare leaves just the first.
    /// </summary>
    public PracticeField(
        string scene = SceneNames.Beach, Action? prepare = null, MemoryBacking? storage = null,
        int fps = 60, bool realGround = false)
        : base(scene, ShowEveryButton + prepare, realGround ? null : Levelled, storage, seed: 0, fps, settling: 0)
    {
        Archer.rotatingObject.Get<TiltController>().SnapTo(Vector3.UnitZ);
        Seconds(SecondsForTheFader);
    }

    public MyHero Archer => Wires.myHero;
    public HeroStats Stats => Wires.heroStats;
    public BuffManager Buffs => Wires.buffManager;

    public static float Wounds(VaskEnemyController dummy) => DummyHealth - dummy.stats.currentHealth;

    public static SceneObject Box(Vector3 middle, Vector3 size, string tag, bool solid = true)
    {
        var box = new SceneObject(tag) { Position = middle, Tag = tag, Layer = solid ? 0 : Layers.Sensors };
        box.Add(solid ? Collider.Solid(Hull.Box(size)) : Collider.Trigger(Hull.Box(size)));
        return box;
    }

    /// <summary>Puts on a piece of gear with just these effects.</summary>
    public void Wear(params (string Effect, float Value)[] effects)
    {
        var gear = new VaskItemPreset
        {
            itemName = ItemNames.SimpleBow,
            effects = [.. effects.Select(effect => new RelicEffect(effect.Effect, effect.Value, Color.White))],
        };
        // Counts down from the bow slot by the relic-type items already worn, so repeated calls do
        // not overwrite each other: with none worn it is slot 14, with two it is 12.
        var slot =
            EquipmentSlots.Bow - VaskInventory.Instance.At(Places.Equipment).Count(item => item.itemType == ItemType.Relic);
        VaskInventory.Instance.AddItemFromPresetToEquipment(gear, 1, slot);
        Stats.RefreshStats();
    }

    /// <summary>Fills a quick slot, and waits for its button to show.</summary>
    public void Quick(string item, int quantity = 1, int place = 0)
    {
        VaskInventory.Instance.AddItemFromPresetToEquipment(ItemCatalogue.Get(item), quantity, EquipmentSlots.FirstQuick + place);
        Seconds(0.25f);
    }

    /// <summary>A real enemy that stands still, cannot be pushed and takes long to die.</summary>
    public VaskEnemyController Dummy(float x, float z)
    {
        var place = new Vector3(x, 0, z);
        var dummy = EnemyTemplates.Named("SkeletonWeak").Make(place).Get<VaskEnemyController>();
        Frames();
        dummy.behaviourTree.Enabled = dummy.navAgent.Enabled = false;
        // Knockback is undone by putting the dummy back on its place at each wound.
        dummy.Wounded += () => dummy.Owner.Position = place;
        dummy.stats.currentHealth = dummy.stats.currentMaxHealth = DummyHealth;
        Archer.CreateActivationPulse();
        return dummy;
    }

    private static void ShowEveryButton() => Preferences.SetInt(Keys.CurrentQuest, OnboardingDirector.QuestsWithGuidance);

    private static EngineSetup Levelled(EngineSetup setup) =>
        setup with { Game = setup.Game with { Scenes = [.. setup.Game.Scenes.Select(scene => scene with { Build = Build })] } };

    private static void Build()
    {
        // The floor is 1 thick and centred at -0.5, so its top lies at y = 0, the height at which
        // dummies are placed.
        Box(new Vector3(0, -0.5f, 0), new Vector3(140, 1, 140), Tags.Floor).Layer = Layers.Ground;
        GameplayScene.Build();
    }
}
