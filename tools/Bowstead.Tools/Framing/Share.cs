namespace Bowstead.Tools.Framing;

/// <summary>How much of one subject was drawn, and how much of that the interface hid.</summary>
public readonly record struct Share(int Pixels, int Covered)
{
    public bool IsDrawn => Pixels > 0;

    /// <summary>1 for a subject that was not drawn, which nothing can hide.</summary>
    public float Visible => IsDrawn ? 1 - (float)Covered / Pixels : 1;

    public static Share operator +(Share a, Share b) => new(a.Pixels + b.Pixels, a.Covered + b.Covered);
}
