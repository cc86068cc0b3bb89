namespace Bowstead.Content.Screens.Kit;

/// <summary>Adds the things that only show. All but icons start out stretched over their parent.</summary>
public static class Surfaces
{
    private const float ShadowSpread = 44;
    private const float ShadowDrop = 14;

    extension(IWidget parent)
    {
        /// <summary>A bare rectangle, to hold others.</summary>
        public UiRect Area(string name) => parent.Rect.AddRect(name).Stretched();

        /// <summary>A bare rectangle that fades as one.</summary>
        public UiGroup Group(string name) => parent.Area(name).Add(new UiGroup());

        public Picture Image(string sprite) => parent.Area(sprite).Add(new Picture { Sprite = Sprite.Named(sprite) });

        public Picture Icon(string sprite, float side) => parent.Icon(Sprite.Named(sprite), side);

        /// <summary>With no sprite it is empty until a rule gives it one.</summary>
        public Picture Icon(Sprite? sprite, float side) =>
            parent.Area("Icon").Add(new Picture { Sprite = sprite ?? Skin.Empty, KeepsShape = true }).Sized(side);

        public Picture Block(Color color) => parent.Area("Block").Add(new Picture { Color = color });

        /// <summary>Plum with a gold trim. It stops the pointer.</summary>
        public Picture Panel() => parent.Image("ui/panel").Solid();

        /// <summary>A dark hollow in a panel, for a grid or a list.</summary>
        public Picture Inset() => parent.Image("ui/inset");

        /// <summary>A raised tile: one recipe, one offer.</summary>
        public Picture Card() => parent.Image("ui/card");

        public Picture Parchment() => parent.Image("ui/parchment");

        /// <summary>A soft light, to set an icon off.</summary>
        public Picture Glow(Color color, float side) => parent.Image("ui/glow").Tinted(color).Sized(side);

        /// <summary>Rays and a glow, for the one picture that a screen is about. Add that picture to it.</summary>
        public Picture Spotlight(Color light, float side)
        {
            var rays = parent.Image("ui/rays").Tinted(light.WithAlpha(0.35f)).Sized(side);
            rays.Glow(light.WithAlpha(0.5f), side);
            return rays;
        }

        public Picture Divider(float width) => parent.Image("ui/divider").Sized(width, 16);

        /// <summary>The shadow that the parent casts. Add it before the parent's other children.</summary>
        public Picture Shadow() => parent.Image("ui/shadow")
            .Stretched(-ShadowSpread, ShadowDrop - ShadowSpread, -ShadowSpread, -ShadowDrop - ShadowSpread);

        /// <summary>Dims all that is behind, and keeps the pointer from it.</summary>
        public Picture Backdrop()
        {
            var dimmer = parent.Block(Color.Hex("#1c1030b0")).Named("Backdrop").Solid();
            dimmer.Image("ui/vignette").Tinted(Skin.Ink.Shade(0.4f).WithAlpha(0.8f));
            return dimmer;
        }

        /// <summary>A label that shows a term in the current language.</summary>
        public Label Term(string term, TextStyle? style = null)
        {
            var label = parent.Text("", style).Named(term);
            label.Term = term;
            return label;
        }

        /// <summary>A label for a number, or for whatever a rule writes in it.</summary>
        public Label Text(string text = "", TextStyle? style = null)
        {
            var (size, color, bold, outline) = style ?? TextStyle.Body;
            var label = new Label { Text = text, FontSize = size, Color = color, Bold = bold, Outline = outline };
            label.OutlineColor = Skin.Ink;
            return parent.Area("Text").Add(label);
        }
    }

    public static T Tinted<T>(this T visual, Color color) where T : UiVisual
    {
        visual.Color = color;
        return visual;
    }

    /// <summary>Makes it stop the pointer.</summary>
    public static T Solid<T>(this T widget) where T : IWidget
    {
        widget.Rect.CatchesPointer = true;
        return widget;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label;
    }
}
