namespace Bowstead.Platform.Text;

/// <summary>One shown character with its style. With no colour of its own it takes its label's.</summary>
public readonly record struct Letter(char Character, bool Bold, Color? Color)
{
    public Font Font => Bold ? Font.Bold : Font.Regular;
}
