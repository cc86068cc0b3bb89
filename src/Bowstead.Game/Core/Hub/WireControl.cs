namespace Bowstead.Game.Core.Hub;

/// <summary>The hub of a gameplay scene, through which its components reach each other.</summary>
public sealed class WireControl : Component
{
    public const int UsualFrameRate = 60;
    public const int HighFrameRate = 144;

    // The hero
    public MyHero myHero;
    public HeroStats heroStats;
    public ArrowGenerator arrowGenerator;
    public AbilityGenerator abilityGenerator;
    public BuffManager buffManager;
    public GameplayController gameplayController;
    public GamemodeController gamemodeController;

    // The camera, and places in the world
    public CamFollow camControl;
    public SceneObject cameraTarget;
    public SceneObject cameraTargetHelper;
    public SceneObject cameraBoss;
    public SceneObject pointForPortal;
    public PortalHider? portalHider;

    // The interface
    public UIController uiController;
    public TooltipVidget tooltipV;
    public UiRect bowBtn;
    public InteractWithClosest interactionWithClosest;
    public PoisonBarController poisonBar;
    public GetDamageVisual getDamage;
    public HpBarVidget hpBarVidget;
    public UiRect hpBarsWrapper;
    public QuestPoint questPoint;
    public QuestsVidget questV;
    public FullScreenBlick fullScreenBlick;
    public SceneObject? buildModule;
    public SceneObject? acceptVidget;
    public HudNotice? notice;

    /// <summary>What a press in a window has done, such as a reward claimed; said below the window while one is open.</summary>
    public HudNotice? footNotice;
    public BossVictory? bossVictory;

    // The location
    public InventoryHelper inventoryHelper;
    public EnemyLibrary enemyLibrary;
    public MonumentsControl monuments;
    public SaveLoadLocation saveLoadLocation;

    // Services
    public AnalytSender anal;
    public PostboxAds adsload;
    public ErazeSaveLocation erazeSave;
    public TestLoader testLoader;

    // Templates
    public Template numberPrefab;
    public Template miniMapIcon;
    public Template miniMapResIcon;
    public Template enemyHealthBar;

    protected override void OnStart()
    {
        Time.TargetFrameRate = Preferences.GetString(Keys.OverrideFps) == "" ? UsualFrameRate : HighFrameRate;
        Time.Scale = 1;
    }
}
