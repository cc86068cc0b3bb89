namespace Bowstead.Platform.Canvas;

/// <summary>The root of a tree of rectangles. It covers the screen, and scales canvas units to pixels.</summary>
public sealed class UiCanvas : UiRect
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private UiCanvas(string name, int order) : base(name) => Order = order;

    /// <summary>A higher one is drawn, and hit, in front of a lower.</summary>
    public int Order { get; }

    /// <summary>
    /// At 0 the canvas is as wide as <see cref="ReferenceSize"/> and at 1 as high.
    /// When null it is whichever of the two leaves it no smaller than the reference either way.
    /// </summary>
    public float? Match
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    }

    public float PixelsPerUnit => Scale.X;

    public static UiCanvas Create(string name, int order = 0)
    {
        var canvas = new UiCanvas(name, order);
        canvas.FitScreen();
        canvas.Engine.Ui.Add(canvas);
        return canvas;
    }

    internal void FitScreen()
    {
        var screen = Vector2.Max(Engine.ScreenSize, Vector2.One);
        var ratio = screen / ReferenceSize;
        var scale = Match is { } match ? ratio.X * MathF.Pow(ratio.Y / ratio.X, match) : MathF.Min(ratio.X, ratio.Y);
        Scale = new Vector3(scale);
        Size = screen / scale;
        Offset = screen / 2;
    }
}
