/*
 * Sets up the row of buff icons: AddTo gives BuffVisualManager an empty holder and the template
 * for one icon. Each icon has a picture, a pill with the timer text and a BuffIconUI that takes
 * its taps.
 */
namespace Bowstead.Content.Screens.Hud;

/// <summary>The row of buff icons under the quest card.</summary>
internal static class BuffRow
{
    private const float Side = 72;

    private static readonly Template Icon = new("Buff", () =>
    {
        var icon = new UiRect("Buff") { Size = new Vector2(Side) };
        icon.Add(new Picture { KeepsShape = true });
        var pill = icon.Image("ui/pill").Sized(70, 34).CentredAt(Anchors.Bottom, y: -12);
        var buff = icon.Add(new BuffIconUI { timerText = pill.Text("", TextStyle.Outlined with { Size = 26 }) });
        icon.Pressable(buff.Tap);
        return icon;
    });

    public static void AddTo(GameplayScene scene)
    {
        var row = scene.Adventure.Area("Buffs").Sized(0).CentredAt(Anchors.TopLeft, 70, -220);
        // The spacing is 72 + 12 = 84, which leaves 12 between neighbouring icons.
        row.Add(new BuffVisualManager
        {
            wires = scene.Wires,
            buffManager = scene.Wires.buffManager,
            buffsContainer = row,
            buffIconPrefab = Icon,
            iconSpacing = Side + 12,
            alignLeft = false,
        });
    }
}
