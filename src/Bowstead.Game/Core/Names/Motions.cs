namespace Bowstead.Game.Core.Names;

/// <summary>The animation parameters that the rules set on a figure.</summary>
public static class Motions
{
    // The hero's numbers
    public const string AttackSpeed = "AttackSpeed";
    public const string MovingSpeed = "MovingSpeed";
    public const string RunMultiplier = "RunMultiplier";

    // The hero's flags
    public const string IsAttacking = "IsAttacking";
    public const string Bow = "Bow";
    public const string Swimming = "Swimming";
    public const string Chopping = "Chopping";
    public const string Collecting = "Collecting";

    // The hero's triggers
    public const string Roll = "Roll";
    public const string Jump = "Jump";
    public const string Kick = "Kick";
    public const string ArrowRain = "ArrowRain";
    public const string Stand = "Stand";

    // An enemy's one number, and its triggers
    public const string Speed = "Speed";
    public const string Attack = "Attack";
    public const string Ability1 = "Ability1";
    public const string Ability2 = "Ability2";
    public const string Dead = "Dead";

    // The necromancer's flags in the opening sequence
    public const string StartRay = "StartRay";
    public const string Ray = "Ray";
}
