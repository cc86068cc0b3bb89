namespace Bowstead.Content.BehaviourTrees;

/// <summary>What an enemy's tree sees of the fight, and where it keeps its place in its tactics.</summary>
public sealed class Fighter(VaskEnemyController controller, Figure figure, FightingStyle style, Tactics tactics) : Component
{
    private const float EyeHeight = 0.55f;
    private const float ScreenMargin = 0.03f;
    private const float TurnRate = 14f;
    private const float RageBelow = 0.5f;
    private const float GrudgeSeconds = 3f;
    private const int CoverMask = Layers.LineOfSightMask & ~(Layers.EnemiesMask | Layers.SpawnersMask | Layers.MonumentsMask);

    /// <summary>A person takes this long to see an enemy that has come onto the screen, and to be ready for it.</summary>
    private const float NoticedAfterSeconds = 0.4f;

    /// <summary>The hero's own radius and a little air.</summary>
    private const float HeroRoom = 0.24f;

    private readonly TreeVariable<SceneObject> hero = controller.behaviourTree.Variable<SceneObject>(TreeVariables.PlayerTarget);
    private readonly Queue<Attack> series = new();
    private int seriesBegun;
    private bool hasRiposted;
    private float lastWounded = float.NegativeInfinity;
    private float onScreenSince = float.PositiveInfinity;

    public event Action? Enraged;

    public VaskEnemyController Controller => controller;
    public Figure Figure => figure;
    public FightingStyle Style => style;
    public Tactics Tactics { get; set; } = tactics;

    /// <summary>The attack that it is making or getting into place for.</summary>
    public Attack Attack { get; private set; } = tactics.Series[0][0];

    public bool IsEnraged { get; private set; }
    public bool IsInMidSeries => series.Count > 0;
    public int Damage => (int)controller.stats.currentDamage;
    public Walker Legs => controller.navAgent;
    public SceneObject Hero => hero.Value!;
    public Vector3 HeroPoint => Hero.Position.Flat();
    public Vector3 ToHero => HeroPoint - Position.Flat();
    public float HeroDistance => ToHero.Length();

    /// <summary>It was hit a moment ago, or the hero is shooting at somebody.</summary>
    public bool IsProvoked => Time.Elapsed - lastWounded < GrudgeSeconds || Hero.Get<MyHero>().m_Attack;

    /// <summary>Whether no scenery stands between it and the hero.</summary>
    public bool SeesHero =>
        Probe.Along(new Ray(Position.Raised(EyeHeight), ToHero.Direction()), HeroDistance, CoverMask) is not { } hit ||
        !hit.Collider.HasTag(Tags.Enviroment);

    public bool IsOnScreen => DepthInView(EyeHeight) > ScreenMargin;

    /// <summary>It has stood on the screen for long enough that a person has seen it.</summary>
    public bool HasBeenSeen => Time.Elapsed - onScreenSince >= NoticedAfterSeconds;

    /// <summary>Neither its feet nor its head can be seen.</summary>
    public bool IsOutOfSight => DepthInView(0) < -ScreenMargin && DepthInView(figure.Height) < -ScreenMargin;

    /// <summary>Another of the pack has a blow under way that this one's, begun now, would land too close upon.</summary>
    public bool WaitsItsTurn => BlowsUnderWay.Current.Crowds(this, Time.Elapsed + LandsAfter(Attack));

    /// <summary>How long after it is begun an attack lands: at its clip's event, or a shot once it reaches the hero.</summary>
    public float LandsAfter(Attack attack) =>
        figure.Timing(attack.Clip).EventSeconds + (attack.ShotSpeed is { } speed ? HeroDistance / speed : 0);

    /// <summary>The hero stands where its riposte would reach.</summary>
    public bool HasHeroAtArmsLength => Tactics.Riposte is { } close && HeroDistance <= close.Farthest;

    public void TurnToHero() => Owner.Rotation = Turn.Toward(Owner.Rotation, Turn.Facing(ToHero), Time.Delta * TurnRate);

    public void ChooseAttack()
    {
        if (!IsInMidSeries) BeginSeries();
        Attack = series.Dequeue();
    }

    /// <summary>A hero who followed it in as it backed off is answered with the riposte, not with shots made inside it.</summary>
    public void AnswerAHeroTooClose()
    {
        if (Attack.KeepsAtArmsLength && HasHeroAtArmsLength) Attack = Tactics.Riposte!;
    }

    protected override void OnStart()
    {
        Legs.GivesWayTo = (Hero, HeroRoom);
        controller.Wounded += () => lastWounded = Time.Elapsed;
    }

    protected override void OnFrame()
    {
        if (!IsOnScreen) onScreenSince = float.PositiveInfinity;
        else if (float.IsPositiveInfinity(onScreenSince)) onScreenSince = Time.Elapsed;
    }

    /// <summary>How far inside the screen's nearest edge a point of its body is, as a share of the screen.</summary>
    private float DepthInView(float height)
    {
        if (Camera.Main is not { } camera) return 1;
        var share = camera.ToScreen(Position.Raised(height)) / Engine.Current.ScreenSize;
        var depth = Vector2.Min(share, Vector2.One - share);
        return MathF.Min(depth.X, depth.Y);
    }

    private void BeginSeries()
    {
        NoticeRage();

        // Never twice running, so that hugging an enemy does not switch its other attacks off.
        hasRiposted = !hasRiposted && Tactics.Riposte is { } close && HeroDistance <= close.Farthest;
        var choice = IsEnraged ? Tactics.Enraged ?? Tactics.Series : Tactics.Series;
        foreach (var attack in hasRiposted ? [Tactics.Riposte!] : choice[seriesBegun++ % choice.Length]) series.Enqueue(attack);
    }

    private void NoticeRage()
    {
        var stats = controller.stats;
        if (IsEnraged || Tactics.Enraged is null || stats.currentHealth > stats.currentMaxHealth * RageBelow) return;
        IsEnraged = true;
        seriesBegun = 0;
        Enraged?.Invoke();
    }
}
