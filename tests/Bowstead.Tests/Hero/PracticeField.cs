namespace Bowstead.Tests.Hero;

/// <summary>The real game, with each location usually swapped for level, empty ground under the real hero and HUD.</summary>
internal sealed class PracticeField : IDisposable
{
    private const float DummyHealth = 10_000;

    private readonly float frameSeconds;

    public PracticeField(
        string scene = SceneNames.Beach, Action? prepare = null, MemoryBacking? storage = null,
        int fps = 60, bool realGround = false)
    {
        frameSeconds = 1f / fps;
        var game = BowsteadGame.Definition;
        if (!realGround) game = game with { Scenes = [.. game.Scenes.Select(definition => definition with { Build = Build })] };
        Engine = new Engine(new EngineSetup { Game = game, FirstScene = scene, Storage = storage ?? new MemoryBacking() });
        Engine.Logged += Entries.Add;
        Preferences.SetFlag(Keys.FirstLaunchTutorial, true);
        Preferences.SetInt(Keys.CurrentQuest, OnboardingDirector.QuestsWithGuidance); // before that, some buttons are hidden
        prepare?.Invoke();
        Engine.Start();
        Archer.rotatingObject.Get<TiltController>().SnapTo(Vector3.UnitZ);
        Seconds(1.2f); // the fader takes the pointer until it has cleared
    }

    public Engine Engine { get; }
    public List<LogEntry> Entries { get; } = [];
    public InputQueue Input => Engine.Input;
    public WireControl Wires => WireManager.Wires!;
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

    public void Frame() => Engine.Step(frameSeconds);

    public void Seconds(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds / frameSeconds); i++) Frame();
    }

    public void Tap(Key key)
    {
        Input.Tap(key);
        Frame();
        Frame();
    }

    public void Click(Component target)
    {
        Input.Click(((UiRect)target.Owner).ScreenBox.Centre);
        Frame();
        Frame();
    }

    public void Hold(Key key, float seconds)
    {
        Input.SetKey(key, down: true);
        Seconds(seconds);
        Input.SetKey(key, down: false);
    }

    /// <summary>Puts on a piece of gear with just these effects.</summary>
    public void Wear(params (string Effect, float Value)[] effects)
    {
        var gear = new VaskItemPreset
        {
            itemName = ItemNames.SimpleBow,
            effects = [.. effects.Select(effect => new RelicEffect(effect.Effect, effect.Value, Color.White))],
        };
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
        Frame();
        dummy.behaviourTree.Enabled = dummy.navAgent.Enabled = false;
        dummy.Wounded += () => dummy.Owner.Position = place;
        dummy.stats.currentHealth = dummy.stats.currentMaxHealth = DummyHealth;
        Archer.CreateActivationPulse();
        return dummy;
    }

    public void Dispose()
    {
        Engine.Dispose();
        Assert.DoesNotContain(Entries, entry => entry.IsFailure);
    }

    private static void Build()
    {
        Box(new Vector3(0, -0.5f, 0), new Vector3(140, 1, 140), Tags.Floor).Layer = Layers.Ground;
        GameplayScene.Build();
    }
}
