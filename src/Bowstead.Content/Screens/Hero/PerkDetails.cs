/*
 * Builds and opens the panel that explains a perk. AddTo makes a title with an icon, a close
 * button and seven blank lines, and gives the lines and the table of terms to a ProcDetailsVidget.
 * Show sets the title and icon for a perk and then lets the widget fill the lines, which it does
 * by the terms' positions in the table.
 */
namespace Bowstead.Content.Screens.Hero;

/// <summary>The panel that explains a perk, over the lists of the statistics screen.</summary>
internal static class PerkDetails
{
    private const int Lines = 7;
    /// <summary>
    /// The lines start 84 down and step by this. The last starts at 84 + 6 * 54 = 408 and is 60
    /// high, so it ends at 468, within the panel's 486.
    /// </summary>
    private const float LineHeight = 54;

    /// <summary>
    /// These terms stand at several positions in the table. A position is what identifies a line,
    /// so repeats must stay, and an entry put in the middle would shift the ones after it.
    /// </summary>
    private const string Impact = "Perk impact";
    private const string ArmourNote = "Perk armour note";
    private const string Lingers = "Perk lingers";
    private const string Renews = "Perk renews";
    private const string DamageFor = "Perk damage for";

    /// <summary>In the order in which <see cref="ProcDetailsVidget"/> numbers them; it never shows 16 and 32.</summary>
    private static readonly string[] Terms =
    [
        /* 0 */ "Perk fire chance", Impact, ArmourNote, "Perk burn chance", Lingers, DamageFor, "Perk seconds", Renews,
        /* 8 */ "Perk frost chance", Impact, "Perk chill chance", "Perk rime", "Perk rime for", "Perk rime note",
        /* 14 */ "Perk lightning chance", Impact, ArmourNote,
        /* 17 */ "Perk poison chance", Impact, "Perk roll note", "Perk venom chance", Lingers, Renews,
        /* 23 */ "Perk bleed chance", Impact, "Perk wound chance", Renews,
        /* 27 */ "Perk shadow chance", Impact, "Perk shadow depth", "Perk shadow mark",
        /* 31 */ "Perk shadow burst", DamageFor, "Perk shadow note",
        /* 34 */ "Perk crit chance", "Perk crit deals", "Perk crit times",
        /* 37 */ "Perk multishot chance", "Perk second arrow", "Perk seconds", "Perk second arrow note",
        /* 41 */ "Perk phase chance", "Perk pierces", "Perk ricochet chance", "Perk bounces",
    ];

    /// <summary>
    /// Picture names are lower case, whatever the perk's spelling: "Fire" gives "perks/fire". The
    /// invariant form keeps this the same in any system language.
    /// </summary>
    public static Sprite IconOf(string perk) => Sprite.Named($"perks/{perk.ToLowerInvariant()}");

    /// <summary>
    /// Copies stats.wires at once, so that must be set before the call.
    /// </summary>
    public static ProcDetailsVidget AddTo(UiRect body, StatsVidget stats)
    {
        var panel = body.Panel().AcrossTop(486, margin: -8);
        // The icon is a child of the title label, and Show depends on that to find it. The title
        // is also made before the other labels, as Show takes the label that FindBelow gives for
        // the title.
        panel.Text("", TextStyle.Heading).Aligned(Anchors.Left).AcrossTop(64, down: 18, margin: 106).Icon(Skin.Empty, 64)
            .At(Anchors.Left, -76);
        panel.IconButton("icons/close", Skin.Red, 64, stats.CloseDetails).At(Anchors.TopRight, -20, -20);
        return panel.Rect.Add(new ProcDetailsVidget
        {
            wires = stats.wires,
            textsToTranslate = Terms,
            texts = [.. Enumerable.Range(0, Lines).Select(line => Line(panel, line))],
        });
    }

    /// <summary>
    /// Needs the panel as AddTo built it: the null-forgiving marks would let a missing label or
    /// picture fail right here.
    /// </summary>
    public static void Show(ProcDetailsVidget details, string perk)
    {
        var title = details.Owner.FindBelow<Label>()!;
        title.Term = perk;
        title.Owner.FindBelow<Picture>()!.Sprite = IconOf(perk);
        details.Open(perk);
    }

    /// <summary>The third and the last line are remarks.</summary>
    private static Label Line(Picture panel, int line) => panel.Text("", line is 2 or Lines - 1 ? TextStyle.Note : TextStyle.Body)
        .Aligned(Anchors.Left).AcrossTop(LineHeight + 6, down: 84 + line * LineHeight, margin: 30);
}
