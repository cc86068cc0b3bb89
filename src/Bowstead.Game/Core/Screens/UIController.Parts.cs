namespace Bowstead.Game.Core.Screens;

// What the controller is wired to. A scene may lack any screen: asking for it then does nothing.
// Each screen's component stands on that screen's root rectangle, which is what gets switched and parked.
public sealed partial class UIController
{
    public WireControl wires;

    // Layers
    public UiGroup ControlsWrapper;
    public UiGroup HpBarsWrapper;
    public UiGroup AdventureWrapper;
    public UiGroup vidgets;
    public UiGroup? DeadWrapper;
    public UiGroup? BossHpWrapper;
    public SceneObject? closer;
    public UiRect? vig;
    public UiRect? dragV;

    // Items
    public InventoryVidget? InventoryV;
    public EquipmentVidgetNew? EquipmentV;
    public TooltipVidget? tooltipV;
    public DetailsVidget? detailsV;
    public DeleteVidget? DeleteV;
    public LootVidget? lootV;
    public StorageVidget? storageV;
    public ResourcesVidget? resourceV;

    // Stations
    public CraftingStation? campfireV;
    public CraftingStation? workbenchV;
    public CraftingStation? anvilV;
    public CraftingStation? wheelV;
    public NewFurnanceVidget? furnanceV;
    public AltarVidget? altarV;
    public SharpenVidget? sharpenV;
    public LibraryVidget? libraryV;
    public ManaWellVidget? manaWellV;
    public NewPostboxVidget? postboxV;
    public UiRect? shelterV;

    // Building
    public BuildVidget? BuildV;
    public ReciepesScroll? BuildScroller;
    public SceneObject? PlaceV;
    public FinishBuildingVidget? finishBuildingV;
    public BarricadeVidget? BarricadeV;

    // The hero
    public StatsVidget? statsV;
    public QuestMapController? SkillTreeV;
    public SceneObject? DebuffInfoV;

    // The world
    public SceneObject? QuestsV;
    public MapViget? MapV;
    public WaypointVidget? waypointV;
    public GoldDepositeVidget? GoldDepositeV;
    public BossSummonVidget? bossSummonV;
    public BossLootVidget? bossLootV;
    public NPCVidget? npcV;
    public WispVidget? wispV;
    public WispDialog? wispDialogV;
    public SpeachVidget? speachV;
    public MiniMapControl? miniMapControl;

    // The rest
    public SceneObject? settingsV;
    public SceneObject? RateV;
    public SceneObject? wipeChestV;
    public SceneObject? hardmodeV;

    /// <summary>Screens of one scene's own, by name, which need nothing but switching on.</summary>
    public Dictionary<string, SceneObject> otherScreens = [];

    // Pieces of the HUD that the play modes show and hide
    public SceneObject? heroHpBar;
    public SceneObject? ringButton;
    public SceneObject? inventoryButton;
    public SceneObject? buildButton;
    public SceneObject? healButton;

    /// <summary>Stands only at Home, once the postbox is built.</summary>
    public SceneObject? postboxButton;

    /// <summary>The HUD's "new" badges; the second is the quest button's.</summary>
    public NewButtonMark?[] marks = [];
}
