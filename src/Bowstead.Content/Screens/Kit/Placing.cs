namespace Bowstead.Content.Screens.Kit;

/// <summary>Says where a widget goes. Each call returns the widget, so they chain. Lengths are canvas units, with y up.</summary>
public static class Placing
{
    private const float ScreenMargin = 10;

    extension<T>(T widget) where T : IWidget
    {
        /// <summary>Puts one of the widget's <see cref="Anchors"/> on the same point of its parent, shifted by x and y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Span(anchor, anchor, anchor, new Vector2(x, y), widget.Rect.Extent);

        /// <summary>
        /// Like <c>At</c>, but puts the widget's middle there: for what scales or turns, or sits astride an edge.
        /// </summary>
        public T CentredAt(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Span(anchor, anchor, Anchors.Centre, new Vector2(x, y), widget.Rect.Extent);

        /// <summary>A fixed size. A widget that was stretched is centred, until it is placed.</summary>
        public T Sized(float width, float height)
        {
            if (widget.Rect.AnchorLow != widget.Rect.AnchorHigh) widget.At(Anchors.Centre);
            widget.Rect.Size = new Vector2(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Stretches over the parent, less a margin; a negative one stands out.</summary>
        public T Stretched(float margin = 0) => widget.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) => widget.Span(
            Vector2.Zero,
            Vector2.One,
            Anchors.Centre,
            offset: new Vector2(left - right, bottom - top) / 2,
            size: -new Vector2(left + right, top + bottom));

        /// <summary>A band as wide as the parent, <paramref name="down"/> from its top.</summary>
        public T AcrossTop(float height, float down = 0, float margin = 0) =>
            widget.Span(Anchors.TopLeft, Anchors.TopRight, Anchors.Top, new(0, -down), new(-2 * margin, height));

        public T AcrossBottom(float height, float up = 0, float margin = 0) =>
            widget.Span(Anchors.BottomLeft, Anchors.BottomRight, Anchors.Bottom, new(0, up), new(-2 * margin, height));

        /// <summary>A column as high as the parent, <paramref name="inward"/> from its left.</summary>
        public T DownLeft(float width, float inward = 0) =>
            widget.Span(Anchors.BottomLeft, Anchors.TopLeft, Anchors.Left, new Vector2(inward, 0), new Vector2(width, 0));

        public T DownRight(float width, float inward = 0) =>
            widget.Span(Anchors.BottomRight, Anchors.TopRight, Anchors.Right, new Vector2(-inward, 0), new Vector2(width, 0));

        /// <summary>
        /// Its cell in a grid of widgets of its own size, which hangs from the middle of the parent's top edge.
        /// </summary>
        public T InGrid(int index, int columns, float gap = 12, float down = 0)
        {
            var size = widget.Rect.Extent;
            var (row, column) = Math.DivRem(index, columns);
            var x = (column - (columns - 1) / 2f) * (size.X + gap);
            return widget.CentredAt(Anchors.Top, x, -down - size.Y / 2 - row * (size.Y + gap));
        }

        /// <summary>Its place in a row of widgets of its own size, which is centred in the parent.</summary>
        public T InRow(int index, int count, float gap = 12) =>
            widget.CentredAt(Anchors.Centre, (index - (count - 1) / 2f) * (widget.Rect.Extent.X + gap));

        /// <summary>Moves it, once, just far enough for a part of it to be wholly on the screen.</summary>
        public T NudgedOnScreen(IWidget part)
        {
            var pixelsPerUnit = widget.Rect.Canvas!.PixelsPerUnit;
            var box = part.Rect.ScreenBox.Grown(ScreenMargin * pixelsPerUnit);
            var nudge = Vector2.Max(-box.Low, Vector2.Zero) + Vector2.Min(Ui.ScreenSize - box.High, Vector2.Zero);
            widget.Rect.Offset += nudge / pixelsPerUnit;
            return widget;
        }

        public T Named(string name)
        {
            widget.Rect.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Rect.Active = false;
            return widget;
        }

        private T Span(Vector2 low, Vector2 high, Vector2 pivot, Vector2 offset, Vector2 size)
        {
            var rect = widget.Rect;
            (rect.AnchorLow, rect.AnchorHigh, rect.Pivot, rect.Offset, rect.Size) = (low, high, pivot, offset, size);
            return widget;
        }
    }
}
