namespace Bowstead.Content.BehaviourTrees;

/// <summary>Plays the fighter's chosen attack through: the warning, the aim, any rush, and the rest of the clip.</summary>
internal sealed class AttackNode(Fighter self, BehaviourTree tree) : TreeNode
{
    private const float RushSeconds = 0.32f;

    /// <summary>A rush ends just before the blow, so that the sensor has found the hero by then.</summary>
    private const float LandingSeconds = 0.06f;

    private readonly DangerMark mark = DangerMark.Under(self.Owner);
    private readonly TreeVariable<Vector3> aim = tree.Variable<Vector3>(TreeVariables.AimPoint);
    private ClipTiming timing;
    private float elapsed;
    private Vector3 rush;
    private Vector3 landing;
    private float rushed;
    private float begun;

    private Attack Attack => self.Attack;

    /// <summary>It follows the hero for its share of the wind-up, but loses a hero who dodges.</summary>
    private bool IsTracking => elapsed < timing.EventSeconds * Attack.Tracking && self.Hero.Get<MyHero>().DodgedAt < begun;

    protected override void Begin()
    {
        self.AnswerAHeroTooClose();
        timing = self.Figure.Timing(Attack.Clip);
        elapsed = rushed = 0;
        begun = Time.Elapsed;
        aim.Value = self.Hero.Position;
        self.Legs.StopDead();
        foreach (var flag in (ReadOnlySpan<string>)[TreeVariables.MeleeAttack, TreeVariables.FastAttack])
            tree.Variable<bool>(flag).Value = Attack.Flag == flag;

        if (Attack.Tracking == 0 || Attack.Conjures is not null) self.Owner.Rotation = Turn.Facing(self.ToHero);
        rush = Attack.LandsAt is { } gap ? self.Owner.Forward * MathF.Max(self.HeroDistance - gap, 0) : Vector3.Zero;
        landing = self.Position + rush;
        BlowsUnderWay.Current.Begin(self, begun + self.LandsAfter(Attack));
        if (Attack.Warning is { } zone) mark.Show(zone, timing.EventSeconds);
        PlaceMark();
        StartClip();
        self.Find<EnemyLooks>()?.WindUp(timing.EventSeconds);
        Attack.Conjures?.Invoke(self);
    }

    protected override TreeResult Advance(float seconds)
    {
        if (elapsed < timing.EventSeconds && ((Attack.LandsAt is null && self.IsOutOfSight) || IsCrowdedOut)) return BreakOff();
        elapsed += seconds;
        var tracking = IsTracking;
        if (tracking) self.TurnToHero();
        if (tracking) aim.Value = self.Hero.Position;
        if (Attack.LandsAt is not null) Rush();
        if (elapsed <= timing.EventSeconds && (tracking || !Attack.MarksHero)) PlaceMark();
        return elapsed < timing.Seconds ? TreeResult.Busy : TreeResult.Done;
    }

    protected override void End()
    {
        // A shot still in flight lands when it lands; only a blow that never came is forgotten.
        if (elapsed < timing.EventSeconds) BlowsUnderWay.Current.End(self);
        mark.Hide();
        self.Figure.Object.LocalPosition = Vector3.Zero;
    }

    /// <summary>The hero has come within arm's reach of a volley that is not let go so near.</summary>
    private bool IsCrowdedOut => Attack.KeepsAtArmsLength && self.HasHeroAtArmsLength;

    /// <summary>
    /// The hero has run so far during the wind-up that the shot would come from off the screen, or in so close that it
    /// would be inside every shot.
    /// </summary>
    private TreeResult BreakOff()
    {
        self.Figure.Puppet.CutToStart();
        return TreeResult.Done;
    }

    private void StartClip()
    {
        if (Attack.Clip == Motions.Ability1) self.Controller.StartAbility1();
        else if (Attack.Clip == Motions.Ability2) self.Controller.StartAbility2();
        else self.Controller.StartAttack();
    }

    private void Rush()
    {
        var progress = (1 - (timing.EventSeconds - LandingSeconds - elapsed) / RushSeconds).Clamp01();
        if (progress == rushed) return;
        self.Legs.Shove(rush * (progress - rushed));
        self.Figure.Object.LocalPosition = Vectors.Up * (Attack.Hop * 4 * progress * (1 - progress));
        rushed = progress;
    }

    private void PlaceMark() =>
        mark.Owner.Position = Attack.MarksHero ? self.HeroPoint : Attack.LandsAt is null ? self.Position : landing;
}
