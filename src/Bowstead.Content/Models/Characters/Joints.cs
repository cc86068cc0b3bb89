namespace Bowstead.Content.Models.Characters;

/// <summary>The names of a figure's rigid parts. A four-legged figure's forelegs are its arms.</summary>
public static class Joints
{
    public const string Root = "Root";
    public const string Tumble = "Tumble";
    public const string Hips = "Hips";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Jaw = "Jaw";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string ElbowL = "ElbowL";
    public const string ElbowR = "ElbowR";
    public const string HandL = "HandL";
    public const string HandR = "HandR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";
    public const string Tail = "Tail";
    public const string Cape = "Cape";
    public const string CapeHem = "CapeHem";

    /// <summary>Whatever bobs on the head: a hood's point, a crest, a crown of leaves.</summary>
    public const string Plume = "Plume";

    /// <summary>Whatever floats round the figure.</summary>
    public const string Halo = "Halo";

    public const string Bow = "Bow";
    public const string SlungBow = "SlungBow";
    public const string UpperString = "UpperString";
    public const string LowerString = "LowerString";
    public const string Arrow = "Arrow";
    public const string Axe = "Axe";
    public const string Club = "Club";
    public const string Corpse = "Corpse";

    /// <summary>All of the figure but its <see cref="Corpse"/>.</summary>
    public const string Living = Root;
}
