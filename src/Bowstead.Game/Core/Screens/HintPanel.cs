namespace Bowstead.Game.Core.Screens;

/// <summary>
/// A panel of advice over the play area. It waits while a fight is on, and a click on its cross puts it away until it says
/// something else.
/// </summary>
public sealed class HintPanel : UiComponent
{
    public Label words;

    /// <summary>Only the cross takes the pointer, so that the panel leaves the buttons under it to be pressed.</summary>
    public PointerTarget cross;

    private string? putAway;

    /// <summary>Whether the player still wants it: it has not been clicked away since it last changed.</summary>
    public bool IsWanted => words.Text != putAway;

    protected override void OnCreate() => cross.Click += PutAway;

    public void PutAway() => putAway = words.Text;
}
