namespace Bowstead.Content.Screens.Kit;

/// <summary>Adds the widgets that are made of several pieces. Each returns those that a rule may want.</summary>
public static class Widgets
{
    public const string WindowTag = "Window";

    private const float RibbonHeight = 88;
    private const float WidestRibbon = 680;

    extension(IWidget parent)
    {
        /// <summary>
        /// A framed window with its title on a ribbon. With a <paramref name="close"/> action it has a close button.
        /// Up to 1760 by 900 fits every screen.
        /// </summary>
        public WindowFrame Window(string titleTerm, float width, float height, Action? close)
        {
            var rect = parent.Area(titleTerm).Sized(width, height);
            rect.Tag = WindowTag;
            rect.Shadow();
            rect.Image("ui/window").Solid();
            var body = rect.Area("Body").Stretched(left: 40, top: 68, right: 40, bottom: 40);
            var ribbon = rect.Image("ui/ribbon").Sized(MathF.Min(width - 160, WidestRibbon), RibbonHeight)
                .CentredAt(Anchors.Top, y: -8);
            var title = ribbon.Term(titleTerm, TextStyle.Title).Stretched(left: 44, top: 10, right: 44, bottom: 12);
            return new WindowFrame(rect, body, title, close is null ? null : rect.CloseButton(close));
        }

        /// <summary>A picture behind round glass, in a gold ring.</summary>
        public Medallion Medallion(float side)
        {
            var rect = parent.Area("Medallion").Sized(side);
            var glass = rect.Area("Glass").Stretched(side / 44);
            glass.Add(new UiMask { Round = true });
            glass.Block(Skin.Plum);
            var rays = glass.Image("ui/rays").Tinted(Skin.Gold.WithAlpha(0.5f)).Stretched(-side / 5);
            var picture = glass.Icon(Skin.Empty, side * 0.97f);
            rect.Image("ui/gold-ring");
            return new Medallion(rect, rays, picture);
        }

        public Bar Bar(Color color, float width, float height)
        {
            var track = parent.Image("ui/bar-track").Sized(width, height);
            var fill = track.Image("ui/bar-fill").Tinted(color).Stretched(MathF.Max(3, height / 8));
            return new Bar(track.Rect, fill);
        }

        public SlotFrame Slot(float side = 120)
        {
            var frame = parent.Image("ui/slot").Sized(side);
            var glow = frame.Glow(Skin.Gold.WithAlpha(0.7f), side).Hidden();
            var underlay = frame.Icon(Skin.Empty, side * 0.64f);
            var item = frame.Icon(Skin.Empty, side * 0.8f);
            var count = frame.Text("", TextStyle.Outlined with { Size = 28 }).Aligned(Anchors.BottomRight).Stretched(4, 4, 10, 8);
            var highlight = frame.Image("ui/highlight").Tinted(Skin.PaleGold).Stretched(-5).Hidden();
            return new SlotFrame(frame, glow, underlay, item, count, highlight);
        }

        /// <summary>An icon and a number on a dark pill: a cost or a balance.</summary>
        public Chip Chip(Sprite? icon, string amount = "", float width = 170)
        {
            var pill = parent.Image("ui/pill").Sized(width, 52);
            var label = pill.Text(amount, TextStyle.Outlined with { Size = 30 }).Stretched(left: 54, 0, right: 14, 0);
            return new Chip(pill.Rect, pill.Icon(icon, 62).At(Anchors.Left, -6), label);
        }

        /// <summary>
        /// A switch that shows what <paramref name="isOn"/> says, and calls <paramref name="flip"/> when clicked.
        /// </summary>
        public Toggle Toggle(Func<bool> isOn, Action flip)
        {
            var track = parent.Bar(Skin.Green, 120, 56);
            track.Pressable(flip);
            return track.Rect.Add(new Toggle(isOn, track.Fill, track.Icon("ui/knob", 64).Rect));
        }

        public Slider Slider(float width, float least, float most, Func<float> read, Action<float> write)
        {
            var area = parent.Area("Slider").Sized(width, 64);
            var track = area.Bar(Skin.Blue, width, 28);
            return area.Add(new Slider(least, most, read, write, track.Fill, area.Icon("ui/knob", 56).Rect));
        }

        /// <summary>A view, stretched over the parent, onto content that is <paramref name="width"/> wide.</summary>
        public Scroller Strip(float width) => new(parent, Vector2.UnitX, width);

        /// <summary>A view, stretched over the parent, onto content that is <paramref name="height"/> high.</summary>
        public Scroller List(float height) => new(parent, -Vector2.UnitY, height);
    }
}
