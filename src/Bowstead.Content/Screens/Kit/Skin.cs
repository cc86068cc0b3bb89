namespace Bowstead.Content.Screens.Kit;

/// <summary>The interface's colours. Buttons, tabs and bars are drawn in greys, so any of these can tint them.</summary>
public static class Skin
{
    public static readonly Color Ink = Color.Hex("#1a1422");
    public static readonly Color Plum = Color.Hex("#2e2439");
    public static readonly Color Gold = Color.Hex("#e8b45a");
    public static readonly Color PaleGold = Color.Hex("#ffe6a3");
    public static readonly Color Parchment = Color.Hex("#f4ead5");
    public static readonly Color Muted = Color.Hex("#b9a9cc");
    public static readonly Color Green = Color.Hex("#7ddc5a");
    public static readonly Color Red = Color.Hex("#e2574c");
    public static readonly Color Blue = Color.Hex("#5ab4f0");
    public static readonly Color Magic = Color.Hex("#c07bff");

    /// <summary>A button that is not the screen's main action.</summary>
    public static readonly Color Violet = Color.Hex("#9273c4");

    /// <summary>A button whose action cannot be had just now.</summary>
    public static readonly Color Grey = Color.Hex("#7d7689");

    public static readonly Color HudButton = Color.Hex("#54426e");
    public static readonly Color TabOn = Color.Hex("#f0b650");
    public static readonly Color TabOff = Color.Hex("#5d4b78");

    /// <summary>
    /// Draws nothing, for a picture that is to look empty. With no sprite at all it would be a block of colour.
    /// </summary>
    public static Sprite Empty => Sprite.Named("ui/empty");
}
