namespace Bowstead.Tools.Sparring;

/// <summary>The real hero, hub and screens on an empty field, for looking at and testing one fight at a time.</summary>
public static class SparringGround
{
    public const string SceneName = "Sparring";

    private const float HalfSide = 30;

    /// <summary>More than any fight takes, so that the hero can be hit for as long as is wanted.</summary>
    private const int HeroHealth = 1_000_000;

    public static WireControl Wires => WireManager.Wires!;

    /// <summary>The game with this scene added to it.</summary>
    public static GameDefinition Game(Action? furnish = null) =>
        BowsteadGame.Definition with { Scenes = [.. BowsteadGame.Definition.Scenes, new(SceneName, Build + furnish)] };

    /// <summary>Makes the hero a target that neither shoots nor dies. Call it once the scene has settled.</summary>
    public static void MakeHeroADummy()
    {
        Wires.myHero.SetArmed(false, false);
        Wires.heroStats.currentHp = Wires.heroStats.maxHp = HeroHealth;
    }

    /// <param name="only">The one attack that it may use, in place of its own tactics.</param>
    public static Fighter Call(string enemy, Vector3 ground, string? only = null)
    {
        var fighter = EnemyTemplates.Named(enemy).Make(ground).Get<Fighter>();
        if (only is not null) fighter.Tactics = new Tactics([fighter.Tactics.Attacks.Single(attack => attack.Name == only)]);
        return fighter;
    }

    private static void Build()
    {
        GameplayScene.Build();
        var ground = new SceneObject("Ground") { Tag = Tags.Floor, Layer = Layers.Ground };
        ground.Add(Collider.Solid(Hull.Box(2 * HalfSide, 1, 2 * HalfSide), Vectors.Up * -0.5f));
        ground.Add(new WalkableArea(new Vector2(-HalfSide), new Vector2(HalfSide)));
    }
}
