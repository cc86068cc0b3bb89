namespace Bowstead.Game.World.Speech;

public sealed class DialogPreset
{
    public const string Hero = "Hero";

    /// <summary>Whoever the hero is talking to.</summary>
    public const string Girl = "Girl";

    public DialogLine[] dialogLines = [];

    /// <param name="code">The line's term.</param>
    public sealed record DialogLine(string autor, string code);
}
