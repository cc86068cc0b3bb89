using static Bowstead.Platform.Behaviour.TreeWords;

namespace Bowstead.Content.BehaviourTrees;

/// <summary>The tree of every enemy: wander, notice, fight by its tactics, give up and go back.</summary>
internal sealed class EnemyTree(Fighter self, BehaviourTree tree)
{
    private const float WanderRadius = 1.4f;
    private const float StrollingPace = 0.3f;
    private const float LongestWalkSeconds = 40f;

    /// <summary>Farther from its post than this, it chases only a hero who fights back.</summary>
    private const float Leash = 12f;

    /// <summary>On its way back it overlooks the hero until it is this near its post, so as not to dither.</summary>
    private const float Territory = 8f;

    /// <summary>Farther from the hero than this nobody sees it, so it need not move.</summary>
    private const float WatchedWithin = 11f;

    private const float RetreatStep = 1.5f;
    private const float RetreatSeconds = 1f;
    private const float ChaseSeconds = 5f;
    private const float StartleSeconds = 0.35f;
    private const float EntranceSeconds = 1.2f;
    private const float EnragedRest = 0.7f;

    private readonly TreeVariable<bool> aggro = tree.Variable<bool>(TreeVariables.Aggro);
    private readonly TreeVariable<bool> dead = tree.Variable<bool>(TreeVariables.Dead);
    private readonly TreeVariable<float> aggroRange = tree.Variable<float>(TreeVariables.AggroRange);
    private readonly TreeVariable<float> aggroOutRange = tree.Variable<float>(TreeVariables.AggroOutRange);
    private readonly TreeVariable<Vector3> startPoint = tree.Variable<Vector3>(TreeVariables.StartPoint);
    private readonly TreeVariable<Vector3> changePosition = tree.Variable<Vector3>(TreeVariables.ChangePosition);

    private float HomeDistance => self.Position.DistanceTo(startPoint.Value);

    private bool IsBoss => self.Controller.isBoss;

    private bool NoticesHero => self.HeroDistance <= aggroRange.Value && (IsBoss || (HomeDistance < Territory && self.SeesHero));

    private bool HasLostHero => self.HeroDistance > aggroOutRange.Value || (!IsBoss && HomeDistance > Leash && !self.IsProvoked);

    private bool IsInPlaceToAttack =>
        self.HeroDistance <= self.Attack.Farthest && self.IsOnScreen && self.HasBeenSeen && self.SeesHero;

    private bool CanAttack => IsInPlaceToAttack && !self.WaitsItsTurn;

    public TreeNode Grow() => While(
        () => !dead.Value,
        FirstOf(
            InOrder(If(() => aggro.Value), FirstOf(Fight(), Do(GiveUp))),
            While(() => !aggro.Value && !NoticesHero, Wander()),
            Startle()));

    private TreeNode Wander() => InOrder(
        Wait(() => Chance.Between(1.5f, 4.5f)),
        Do(Stroll),
        Until(() => !self.Legs.IsUnderWay, LongestWalkSeconds));

    private TreeNode Startle() => InOrder(
        Do(() =>
        {
            aggro.Value = true;
            self.Legs.Stop();
            self.Find<EnemyLooks>()?.Startle();
        }),
        For(IsBoss ? EntranceSeconds : StartleSeconds, self.TurnToHero));

    private TreeNode Fight() => InOrder(
        If(() => !HasLostHero),
        Do(self.ChooseAttack),
        While(() => !HasLostHero, InOrder(Until(BackOff, RetreatSeconds), Until(CloseIn, ChaseSeconds))),
        FirstOf(If(() => !CanAttack), InOrder(new AttackNode(self, tree), FirstOf(If(() => self.IsInMidSeries), Rest()))));

    private TreeNode Rest() => InOrder(
        Do(Sidestep),
        Wait(() => self.Style.Rest * (self.IsEnraged ? EnragedRest : 1) * Chance.Between(0.8f, 1.2f)));

    private void Stroll()
    {
        if (self.HeroDistance > WatchedWithin) return;
        Walk(startPoint.Value + (Chance.InCircle() * WanderRadius).AtHeight(), StrollingPace);
    }

    private void Sidestep()
    {
        if (!self.Tactics.Sidesteps) return;
        self.Controller.ChangePosition();
        Walk(changePosition.Value);
    }

    private bool BackOff()
    {
        if (self.HeroDistance >= self.Attack.Nearest) return true;
        Walk(self.Position - self.ToHero.Direction() * RetreatStep);
        return !self.Legs.IsUnderWay;
    }

    /// <summary>One that waits its turn holds its ground, rather than crowding the hero.</summary>
    private bool CloseIn()
    {
        if (CanAttack) return true;
        if (IsInPlaceToAttack) self.Legs.Stop();
        else Walk(self.HeroPoint);
        return false;
    }

    private void GiveUp()
    {
        aggro.Value = false;
        Walk(startPoint.Value);
    }

    /// <param name="pace">Of its full speed. The melee kinds overrule this with a pace of their own.</param>
    private void Walk(Vector3 goal, float pace = 1)
    {
        self.Legs.Speed = self.Controller.stats.currentMovementSpeed * pace;
        self.Legs.GoTo(goal);
    }
}
