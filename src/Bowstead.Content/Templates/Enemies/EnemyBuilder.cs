namespace Bowstead.Content.Templates.Enemies;

/// <summary>Puts together what every enemy has, round the controller of its kind.</summary>
internal sealed class EnemyBuilder(EnemyData data, EnemyRow row, bool isBoss)
{
    /// <summary>The hero's arrows arc this high on their way.</summary>
    private const float LeastHitHeight = 1.4f;

    /// <summary>Its bar, which the HUD makes way for with the body.</summary>
    private const float BarAboveTheHead = 0.6f;

    private const float LeastHitRadius = 0.28f;

    private readonly Lazy<KindBuilder> kind = new(() => new KindBuilder(row.Style, Figures.Find(data.codeName).Radius, isBoss));

    public void Furnish(SceneObject root)
    {
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Enemies;
        var figure = Figures.Build(data.codeName, root);
        figure.Object.Add(new EnemyAnimatorController());
        var radius = MathF.Max(figure.Radius, LeastHitRadius);
        AddHitBody(root, radius, MathF.Max(figure.Height, LeastHitHeight));

        var controller = root.Add(kind.Value.MakeController(root, figure));
        controller.stats = root.Add(new VaskEnemyStats { enemyData = data });
        controller.navAgent = root.Add(new Walker { Radius = radius + 0.05f });
        controller.behaviourTree = root.Add(new BehaviourTree());
        controller.animator = figure.Puppet;
        controller.upDelta = figure.Height;
        controller.isBoss = controller.isSpecialHpBar = isBoss;

        root.Add(KeptInView.Standing(figure.Height + BarAboveTheHead, figure.Radius, onlyWithinReach: true));
        var fighter = root.Add(new Fighter(controller, figure, row.Style, kind.Value.Tactics));
        controller.behaviourTree.Root = new EnemyTree(fighter, controller.behaviourTree).Grow();
        root.Add(new EnemyLooks(fighter));
        if (isBoss) root.Add(new BossPresence());
        root.Add(new StatusEffectControl { effectHdlr = StatusEffects.AddTo(root, figure) });
        root.Add(EnemyVoices.DeathOf(row.Style.Kind, isBoss));
        if (row.Drops is { } drops)
            root.Add(new LootGenerator { lootpack = Loot.Sack, lootChances = [.. drops.Select(drop => drop.ToChances())] });
    }

    // The capsule's round foot is under the ground, so that it meets the hero with a straight side.
    private static void AddHitBody(SceneObject root, float radius, float height)
    {
        root.Add(new Body { IsKinematic = true });
        root.Add(Collider.Solid(Hull.Capsule(radius, height + radius), Vectors.Up * ((height - radius) / 2)));
    }
}
