/*
 * Joins an enemy's tree, walker, animator and numbers. OnCreate fetches the tree flags, and
 * OnStart fills the stats, seeds the tree, sets up the walker and makes the bar and the dot. From
 * then on OnFrame feeds the walking speed to the animator, moves the dot and passes a fresh alarm
 * to the neighbours. The tree calls the Start operations, which fire a motion and then a hook for
 * the subclass; the blow itself comes later, when the clip reaches its cue and AttackHit, Shoot or
 * CastAbility is called.
 */
namespace Bowstead.Game.Enemies.Control;

/// <summary>
/// The code side of an enemy. Its behaviour tree decides and calls the Start operations; its animations time the blows.
/// Being hit and dying are in the other half of the class.
/// </summary>
public partial class VaskEnemyController : Component
{
    private const float AggroSpreadRadius = 4f;
    private const float IconPopSeconds = 0.3f;

    private static readonly Vector3 OffScreen = new(10000);
    private static readonly Vector2 OffMap = new(9999);

    public VaskEnemyStats stats;
    public Walker navAgent;
    public Puppet animator;
    public BehaviourTree behaviourTree;
    public bool isSpecialHpBar;
    /// <summary>
    /// Serves twice: as the height given to the health bar and as the one from which damage numbers
    /// leap.
    /// </summary>
    public float upDelta;
    public bool isBoss;
    /// <summary>
    /// Has to be filled before OnStart, where InitializeStats works the bonuses into health and
    /// damage; a later addition changes neither until the stats are filled again.
    /// </summary>
    public List<EnemyModPreset> mods = [];
    public EnemySpawner? spwnr;
    public UiRect? miniMapIcon;

    private WireControl wires;
    private SceneObject player;
    private HealthBar? thisHpBar;

    /// <summary>Its bar over its head, until it dies.</summary>
    public HealthBar? HealthBar => thisHpBar;
    private TreeVariable<bool> aggro;
    private TreeVariable<bool> dead;
    /// <summary>
    /// The aggro flag as the last frame left it, so that OnFrame can act on the change and not on
    /// the state.
    /// </summary>
    private bool previouslyAggro;

    protected WireControl Wires => wires;
    protected SceneObject Player => player;
    /// <summary>It has noticed the hero, and fights or chases.</summary>
    public bool IsAggressive => aggro.Value;
    protected bool IsDead => dead.Value;

    public virtual void StartAttack()
    {
        // The motion goes first and the hook second. Subclasses override the hook, which leaves
        // the motion in place without a call to the base.
        animator.Fire(Motions.Attack);
        OnAttackStarted();
    }

    public virtual void ChangePosition() => OnPositionChangeStarted();

    public virtual void StartAbility1()
    {
        animator.Fire(Motions.Ability1);
        OnAbility1Started();
    }

    public virtual void StartAbility2()
    {
        animator.Fire(Motions.Ability2);
        OnAbility2Started();
    }

    /// <summary>
    /// Reached through EnemyAnimatorController when a clip comes to its cue. The three are empty
    /// here, so a kind overrides only the moments that its clips use.
    /// </summary>
    public virtual void AttackHit() { }

    public virtual void Shoot() { }

    public virtual void CastAbility() { }

    /// <summary>Rouses the neighbours, who rouse theirs in their next frame.</summary>
    public void SwitchedToAggro()
    {
        var near = new List<Collider>();
        Probe.Around(Position, AggroSpreadRadius, Layers.EnemiesMask, near);
        foreach (var collider in near)
        {
            // OnDeath switches the walker off, so this test passes over corpses. If the search
            // finds the enemy itself, nothing changes, as its flag is already true.
            if (collider.Find<VaskEnemyController>() is { navAgent.Enabled: true } neighbour) neighbour.aggro.Value = true;
        }
    }

    protected virtual void OnAttackStarted() { }

    protected virtual void OnPositionChangeStarted() { }

    protected virtual void OnAbility1Started() { }

    protected virtual void OnAbility2Started() { }

    protected TreeVariable<bool> Flag(string name) => behaviourTree.Variable<bool>(name);

    // A neighbour may rouse this enemy between its creation and its start.
    protected override void OnCreate()
    {
        aggro = Flag(TreeVariables.Aggro);
        dead = Flag(TreeVariables.Dead);
    }

    protected override void OnStart()
    {
        wires = WireManager.Wires;
        player = wires.myHero.Owner;
        EnemyLibrary.RegisterEnemy(Owner);
        // Has to come before the walker is set up below, which takes its speed, stopping distance
        // and acceleration from the figures filled in here.
        stats.InitializeStats();
        SeedTree();

        navAgent.Speed = stats.currentMovementSpeed;
        navAgent.StoppingDistance = stats.currentStoppingDistance;
        navAgent.Acceleration = stats.currentAcceleration;
        LegacyCode();
    }

    protected override void OnFrame()
    {
        // OnDeath has destroyed the dot and stopped the walker by now, so a corpse must not go on
        // to use them.
        if (stats.IsDead()) return;
        animator.Set(Motions.Speed, navAgent.Velocity.Length());
        PlaceMiniMapIcon();
        // True only in the frame after the flag rises. Without the second test the enemy would
        // search for neighbours and alert the hero in each frame of the chase.
        if (aggro.Value && !previouslyAggro)
        {
            SwitchedToAggro();
            wires.myHero.NoticeWaking(Position);
        }

        previouslyAggro = aggro.Value;
    }

    private void SeedTree()
    {
        behaviourTree.Variable<Vector3>(TreeVariables.StartPoint).Value = Position;
        behaviourTree.Variable<SceneObject>(TreeVariables.PlayerTarget).Value = player;
        aggro.Value = false;
        behaviourTree.Variable<float>(TreeVariables.AggroRange).Value = stats.enemyData.aggroRange;
        behaviourTree.Variable<float>(TreeVariables.AggroOutRange).Value = stats.enemyData.aggroOutRange;
        dead.Value = false;
    }

    /// <summary>Gives the enemy its health bar and its dot on the minimap.</summary>
    private void LegacyCode()
    {
        thisHpBar = wires.enemyHealthBar.Make(OffScreen, parent: wires.hpBarsWrapper).Get<HealthBar>();
        thisHpBar.upDelta = upDelta;
        thisHpBar.stats = stats;
        thisHpBar.controller = this;
        thisHpBar.canvas = wires.hpBarsWrapper;
        thisHpBar.InitMods();
        thisHpBar.publicName.Text = isSpecialHpBar ? Localization.Text(stats.enemyData.publicName) : "";

        Owner.Rotation = Quaternion.Identity;

        // Without a minimap the enemy simply has no dot; miniMapIcon stays as it was, and the code
        // that moves or destroys it allows for null.
        if (wires.uiController.miniMapControl is not { } miniMap) return;
        miniMapIcon = (UiRect)wires.miniMapIcon.Make(miniMap.Owner);
        miniMapIcon.Scale = Vector3.Zero;
        miniMapIcon.ScaleTo(1f, IconPopSeconds).Eased(Ease.BounceOut);
    }

    private void PlaceMiniMapIcon()
    {
        if (wires.uiController is not { MapV: { } map, miniMapControl: { } miniMap }) return;
        var offset = Position - player.Position;
        var isOutOfRange = offset.Length() > map.rangeOfDetection;
        // The hero is the middle of the map. With a multiplier of 3, an enemy 10 away on level
        // ground has its dot 30 from the middle; beyond the range the dot is parked far outside
        // instead of being hidden.
        miniMapIcon?.Offset = isOutOfRange ? OffMap : offset.FromAbove() * miniMap.multiplierForMiniatures;
    }
}
