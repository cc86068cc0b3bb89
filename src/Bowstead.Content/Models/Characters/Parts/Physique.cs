namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>The proportions of a body that is about one unit tall.</summary>
internal sealed record Physique
{
    public static readonly Physique Slight = new();

    public static readonly Physique Bony = new() { Leg = 0.25f, Girth = 0.135f, Arm = 0.27f, Limb = 0.04f };

    public static readonly Physique Sturdy = new()
    {
        Leg = 0.24f,
        Torso = 0.32f,
        Girth = 0.18f,
        Head = 0.22f,
        Arm = 0.3f,
        Limb = 0.052f,
    };

    public static readonly Physique Robed = new() { Leg = 0.3f, Torso = 0.3f, Head = 0.21f, Arm = 0.29f };

    public static readonly Physique Hulking = new()
    {
        Leg = 0.2f,
        Torso = 0.48f,
        Girth = 0.29f,
        Head = 0.2f,
        Stoop = 0.13f,
        Arm = 0.42f,
        Limb = 0.085f,
    };

    /// <summary>The height of the hips.</summary>
    public float Leg { get; init; } = 0.22f;

    /// <summary>From the hips to the neck.</summary>
    public float Torso { get; init; } = 0.27f;

    /// <summary>The radius of the torso.</summary>
    public float Girth { get; init; } = 0.15f;

    /// <summary>The radius of the head.</summary>
    public float Head { get; init; } = 0.235f;

    /// <summary>How far the head hangs forward.</summary>
    public float Stoop { get; init; }

    public float Arm { get; init; } = 0.25f;

    /// <summary>The radius of an arm.</summary>
    public float Limb { get; init; } = 0.045f;
}
