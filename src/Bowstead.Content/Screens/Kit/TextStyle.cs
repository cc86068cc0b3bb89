namespace Bowstead.Content.Screens.Kit;

/// <summary>A size, colour and weight of text. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = false, float Outline = 0)
{
    private const float Rim = 0.09f;

    public static readonly TextStyle Banner = new(84, Skin.PaleGold, Bold: true, Rim);
    public static readonly TextStyle Title = new(46, Skin.PaleGold, Bold: true, Rim);
    public static readonly TextStyle Heading = new(36, Skin.Gold, Bold: true, Rim);
    public static readonly TextStyle Body = new(30, Skin.Parchment);
    public static readonly TextStyle Note = new(26, Skin.Muted);

    /// <summary>Reads on anything: for buttons, counts and text over the world.</summary>
    public static readonly TextStyle Outlined = new(32, Color.White, Bold: true, Rim);

    public static readonly TextStyle OnParchment = new(30, Skin.Plum);
}
