namespace Bowstead.Game.Core.Screens;

/// <summary>
/// A panel of advice over the play area. It waits while a fight is on, unless it speaks of the fight itself, and a click on its
/// cross puts it away until it says something else.
/// </summary>
public sealed class HintPanel : UiComponent
{
    public Label words;

    /// <summary>Only the cross takes the pointer, so that the panel leaves the buttons under it to be pressed.</summary>
    public PointerTarget cross;

    /// <summary>Advice about fighting: it stays through a fight, to be read in it, and fades only where it covers.</summary>
    public string[] fightTerms = [];

    private string? putAway;

    /// <summary>Whether the player still wants it: it has not been clicked away since it last changed.</summary>
    public bool IsWanted => words.Text != putAway;

    public bool SpeaksOfTheFight => words.Term is { } term && Array.IndexOf(fightTerms, term) >= 0;

    protected override void OnCreate() => cross.Click += PutAway;

    public void PutAway() => putAway = words.Text;
}
