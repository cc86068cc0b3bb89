namespace Bowstead.Tools.Lint.Checks;

/// <summary>
/// At 16:9, 4:3 and 21:9, each label fits its box at a readable size, no two texts of a window run into each other,
/// and each button of the front screen can be hit.
/// </summary>
public sealed class LayoutInspection : IInspection
{
    /// <summary>Long enough for whatever follows the screen's shape to do so, and too short for anything else to move.</summary>
    private const float Instant = 1e-5f;

    /// <summary>A target that covers more of the screen than this is a surface to drag or tap, and no button.</summary>
    private const float LargestButtonShare = 0.1f;

    private static readonly (string Name, Vector2 Size)[] Screens =
        [("16:9", new(1280, 720)), ("4:3", new(1024, 768)), ("21:9", new(1680, 720))];

    public bool DependsOnLanguage => true;

    private static Box Screen => new(Vector2.Zero, Ui.ScreenSize);

    public IEnumerable<string> Findings(Engine engine)
    {
        var original = engine.ScreenSize;
        var findings = new List<(string Screen, string Fault)>();
        List<PointerTarget>? buttons = null;
        foreach (var (name, size) in Screens)
        {
            Resize(engine, size);

            // Buttons are parked off the screen on purpose, so those that show at the usual shape are the ones that must show.
            buttons ??= [.. ButtonsInFront()];
            var rects = ShownRects().ToList();
            var labels = rects.Select(rect => rect.Find<Label>()).OfType<Label>()
                .Where(label => label is { Enabled: true, Alpha: > 0, CharacterCount: > 0 }).ToList();
            var faults = labels.Select(FaultOf).Concat(buttons.Select(FaultOf)).Concat(Overlaps(labels, rects));
            findings.AddRange(faults.OfType<string>().Select(fault => (name, fault)));
        }

        Resize(engine, original);
        return findings.GroupBy(finding => finding.Fault, finding => finding.Screen)
            .Select(screens => $"{screens.Key} (at {string.Join(", ", screens.Distinct())})");
    }

    private static void Resize(Engine engine, Vector2 size)
    {
        engine.ScreenSize = size;
        engine.Step(Instant);
    }

    private static string? FaultOf(Label label)
    {
        var what = Describe(label);
        if (label.FontSize < Label.SmallestReadableSize) return $"{what} is only {label.FontSize} units high";
        if (!label.Layout.Fits) return $"{what} does not fit";
        return label.Letters.Any(letter => letter.Character != '\n' && !letter.Font.Covers(letter.Character))
            ? $"{what} has a letter that the font lacks"
            : null;
    }

    private static IEnumerable<string> Overlaps(List<Label> labels, List<UiRect> backToFront)
    {
        var texts = labels.Where(label => WindowOf(label.Rect) is not null && !IsMasked(label.Rect))
            .Select(label => (Label: label, Window: WindowOf(label.Rect), Box: InkOf(label))).ToList();
        return
            from one in texts.Index()
            from other in texts.Skip(one.Index + 1)
            where one.Item.Window == other.Window && Meet(one.Item.Box, other.Box) && !IsCovered(one.Item.Label)
            select $"{Describe(one.Item.Label)} runs into {Describe(other.Label)}";

        bool IsCovered(Label label) =>
            Ui.RectAt(InkOf(label).Centre) is { } hit && backToFront.IndexOf(hit) > backToFront.IndexOf(label.Rect);
    }

    private static Box InkOf(Label label)
    {
        var (one, other) = (label.Rect.LocalToScreen(label.TextBounds.Low), label.Rect.LocalToScreen(label.TextBounds.High));
        return new Box(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    private static bool Meet(Box one, Box other) => !new Box(Vector2.Max(one.Low, other.Low), Vector2.Min(one.High, other.High))
        .IsEmpty;

    private static string Describe(Label label) => $"'{label.Text.ReplaceLineEndings(" ")}' in '{label.Rect}'";

    private static string? FaultOf(PointerTarget button)
    {
        if (!button.Rect.ActiveInScene || IsMasked(button.Rect)) return null;
        if (!Screen.Grown(1).Contains(button.Rect.ScreenBox)) return $"the button '{button.Rect}' is not wholly on the screen";
        var hit = Ui.RectAt(button.ScreenPoint);
        return hit is not null && Lineage(hit).Contains(button.Rect) ? null : $"the button '{button.Rect}' lies under '{hit}'";
    }

    /// <summary>The buttons in front of the last thing that shuts off the whole screen, such as a backdrop.</summary>
    private static IEnumerable<PointerTarget> ButtonsInFront() => ShownRects()
        .Where(Catches)
        .Reverse()
        .TakeWhile(rect => !rect.ScreenBox.Grown(1).Contains(Screen))
        .Where(rect => Area(rect.ScreenBox) < LargestButtonShare * Area(Screen) && !IsUnderAnotherWindow(rect))
        .Select(rect => rect.Find<PointerTarget>())
        .OfType<PointerTarget>();

    /// <summary>A window that opens over another is meant to cover it.</summary>
    private static bool IsUnderAnotherWindow(UiRect rect) =>
        Ui.RectAt(rect.ScreenBox.Centre) is { } hit && WindowOf(hit) is { } window && window != WindowOf(rect);

    private static UiRect? WindowOf(UiRect rect) => Lineage(rect).FirstOrDefault(holder => holder.Tag == Widgets.WindowTag);

    /// <summary>Back to front.</summary>
    private static IEnumerable<UiRect> ShownRects() =>
        Ui.Canvases.SelectMany(canvas => canvas.Tree()).OfType<UiRect>().Where(rect => rect.IsShown);

    private static bool Catches(UiRect rect) => rect.CatchesPointer
        && rect.Find<UiVisual>() is not { Enabled: false }
        && Lineage(rect).All(holder => holder.Find<UiGroup>() is not { CatchesPointer: false });

    /// <summary>What a mask cuts is scrolled to, and need not be in reach as it stands.</summary>
    private static bool IsMasked(UiRect rect) =>
        Lineage(rect).Any(holder => holder.Find<UiMask>() is not null && !holder.ScreenBox.Contains(rect.ScreenBox));

    private static IEnumerable<UiRect> Lineage(UiRect rect) =>
        rect.ParentRect is { } parent ? Lineage(parent).Prepend(rect) : [rect];

    private static float Area(Box box) => box.Size.X * box.Size.Y;
}
