/*
 * Fills the panel's labels with the description of one perk. Open translates the terms into
 * locals, finds the perk in HeroStats by name, and has Describe build the lines from both. The
 * numbers are those of the last RefreshStats, and the panel does not follow later changes while it
 * is open.
 */
namespace Bowstead.Game.Hero.Stats;

/// <summary>The panel that explains one perk in seven lines, pieced together from terms and the perk's numbers.</summary>
public sealed class ProcDetailsVidget : Component
{
    public Label[] texts;
    public WireControl wires;
    public string[] textsToTranslate;

    private string[] locals = [];

    public void Open(string proc)
    {
        // Has to come before Describe, because T reads from locals. Doing it at each opening also
        // picks up the current translations.
        locals = [.. textsToTranslate.Select(term => Localization.Text(term))];
        Owner.Active = true;
        if (wires.heroStats.currentPerks.Find(perk => perk.perkName == proc) is not { } shown) return;
        // Holy has no lines, so Describe returns null and the labels are left alone.
        if (Describe(shown) is not { } lines) return;
        // Labels beyond the last line are emptied, so Lightning's three lines leave nothing behind
        // from a perk with seven.
        for (var i = 0; i < texts.Length; i++) texts[i].Text = lines.ElementAtOrDefault(i) ?? "";
    }

    /// <summary>
    /// The numbers are positions in textsToTranslate. The highest is 44, so the array needs at
    /// least 45 terms, in exactly this order.
    /// </summary>
    private string[]? Describe(PerkClass perk)
    {
        // Built for every kind, even those that do not show it, so terms 5 and 6 must exist
        // whichever perk is opened.
        var lingering = $"{perk.damagePerSecond} {T(5)} {perk.seconds.ToText()} {T(6)}";
        return perk.Kind switch
        {
            Perk.Fire => [Odds(0), Impact(1), T(2), LingerOdds(3), T(4), lingering, T(7)],
            Perk.Frost =>
            [
                Odds(8) + " ", Impact(9), T(2), LingerOdds(10), T(11),
                $"{perk.slowFactor.ToText()}% {T(12)} {perk.seconds.ToText()} {T(6)}", T(13),
            ],
            Perk.Lightning => [Odds(14), Impact(15), T(2)],
            Perk.Poison => [Odds(17), Impact(18), T(19), LingerOdds(20), T(21), lingering, T(22)],
            Perk.Bleed => [Odds(23), Impact(24), T(19), LingerOdds(25), T(21), lingering, T(26)],
            Perk.Shadow =>
            [
                Odds(27), Impact(28), T(2), LingerOdds(29), T(30),
                $"{T(31)} {perk.damageExplosion.ToText()} {T(5)} {perk.seconds.ToText()} {T(6)}", T(33),
            ],
            Perk.Crit => [Odds(34), $"{T(35)}  {perk.criticalValue.ToText()} {T(36)}", T(19)],
            Perk.Multishot => [Odds(37), $"{T(38)} {perk.multishotDamage.ToText()} {T(39)}", T(40)],
            Perk.Phase => [Odds(41), T(42), T(19)],
            Perk.Ricochet => [Odds(43), T(44), T(19)],
            _ => null,
        };

        string Odds(int term) => $"{T(term)} {perk.chance.ToText()}%";
        string Impact(int term) => $"{T(term)}  {perk.impactDamage}";
        string LingerOdds(int term) => $"{T(term)} {perk.chanceToDoDOT.ToText()}%";
    }

    private string T(int term) => locals[term];
}
