namespace Bowstead.Game.Core.Screens;

/// <summary>
/// A panel of advice over the play area. It waits while a fight is on, and a click puts it away until it says something
/// else.
/// </summary>
public sealed class HintPanel : UiComponent
{
    public Label words;

    private string? putAway;

    /// <summary>Whether the player still wants it: it has not been clicked away since it last changed.</summary>
    public bool IsWanted => words.Text != putAway;

    protected override void OnCreate() => Owner.Get<PointerTarget>().Click += PutAway;

    public void PutAway() => putAway = words.Text;
}
