/*
 * Empties the label at start and, while the saved quest index is below seven, adds one dash per
 * timed callback, each booking the next until the count passes the target.
 */
namespace Bowstead.Game.World.Onboarding;

/// <summary>The dotted trail that grows across the world map during the first quests.</summary>
public sealed class TuttorialMapDots : Component
{
    private const int QuestsWithATrail = 7;
    private const float SecondsToTheFirstDot = 0.5f;
    private const float SecondsBetweenDots = 0.17f;

    public WorldText dots;
    public int targetInt;

    private int ind;

    protected override void OnStart()
    {
        dots.Text = "";
        if (Preferences.GetInt(Keys.CurrentQuest) < QuestsWithATrail) After(SecondsToTheFirstDot, AddDot);
    }

    private void AddDot()
    {
        // Checked before the count goes up: with a target of 3, the calls at counts 0 to 3 book
        // another, and the one at 4 draws the fifth and last dash.
        if (ind <= targetInt) After(SecondsBetweenDots, AddDot);
        dots.Text = string.Concat(Enumerable.Repeat("- ", ++ind));
    }
}
