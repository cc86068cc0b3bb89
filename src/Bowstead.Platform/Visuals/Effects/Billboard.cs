namespace Bowstead.Platform.Visuals.Effects;

/// <summary>A picture at its object that faces the camera.</summary>
public sealed class Billboard : WorldEffect
{
    public Sprite? Sprite { get; set; } = Puffs.Glow;
    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool Glows { get; init; }

    /// <summary>Lies in its object's level plane instead: a shadow, a mark on the ground.</summary>
    public bool LiesFlat { get; init; }

    internal override void Draw(QuadBatch batch)
    {
        if (Sprite is null || Color.A <= 0) return;
        var (right, up) = LiesFlat ? (Owner.Right, Owner.Forward) : (batch.Right, batch.Up);
        var half = Size * (Magnification / 2);
        var centre = Glows && !LiesFlat ? batch.Nearer(Position, half.Y * 2) : Position;
        batch.AddPicture(Sprite, centre, right * half.X, up * half.Y, Color, Glows);
    }
}
