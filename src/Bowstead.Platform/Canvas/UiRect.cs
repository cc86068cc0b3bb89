namespace Bowstead.Platform.Canvas;

/// <summary>
/// A rectangle of the interface, in canvas units with y up. It hangs from two anchors in its parent, and its origin is
/// its pivot. Its world position is a screen point.
/// </summary>
public class UiRect : SceneObject, IWidget
{
    private float depth;

    public UiRect(string name, SceneObject? parent = null) : base(name, parent) => Settle();

    /// <summary>The lower left anchor, as fractions of the parent.</summary>
    public Vector2 AnchorLow { get; set => Change(ref field, value); } = Anchors.Centre;

    /// <summary>The upper right anchor. Where the two differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorHigh { get; set => Change(ref field, value); } = Anchors.Centre;

    /// <summary>Both anchors at once.</summary>
    public Vector2 Anchor
    {
        get => AnchorLow;
        set => AnchorLow = AnchorHigh = value;
    }

    /// <summary>The point that it is placed by, and turns and scales about, as fractions of itself.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchors.Centre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Added to the span between the anchors: with the anchors together, simply its size.</summary>
    public Vector2 Size { get; set => Change(ref field, value); } = new(100, 100);

    /// <summary>
    /// How strongly it is drawn, with all that is in it, on top of any group's alpha. Left to whatever fades it for a moment,
    /// as the HUD does when it yields to the fight; at 0 it is neither drawn nor hit.
    /// </summary>
    public float Fade { get; set; } = 1;

    /// <summary>Whether the pointer stops here. A <see cref="PointerTarget"/> turns it on.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Its edges, measured from its pivot.</summary>
    public Box Bounds { get; private set; }

    /// <summary>The size that it ends up with.</summary>
    public Vector2 Extent => Bounds.Size;

    public Box ScreenBox => Bounds.Transformed(ToScreen);
    public UiRect? ParentRect => Parent as UiRect;
    public UiCanvas? Canvas => this as UiCanvas ?? ParentRect?.Canvas;

    /// <summary>Whether it is active, on a canvas, and neither faded out, masked away nor off the screen.</summary>
    public bool IsShown => ActiveInScene && Canvas is not null && Placement.Of(this).Shows(this);

    /// <summary>From the parent's pivot to its own.</summary>
    public override Vector3 LocalPosition
    {
        set
        {
            depth = value.Z;
            Offset = value.XY() - AnchorSpan.At(Pivot);
            Settle();
        }
    }

    UiRect IWidget.Rect => this;

    internal UiVisual? Visual { get; private set; }
    internal UiGroup? Group { get; private set; }
    internal UiMask? Mask { get; private set; }
    internal PointerTarget? Target { get; private set; }
    internal Hotkey? Hotkey { get; private set; }

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref ToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Box AnchorSpan => (ParentRect?.Bounds ?? default).Part(new Box(AnchorLow, AnchorHigh));

    public UiRect AddRect(string name) => new(name, this);

    /// <summary>The screen point, measured from this rectangle's pivot in its own units.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    protected override void OnParentChanged() => Settle();

    protected override void OnAdded(Component component)
    {
        if (component is UiVisual && Visual is not null) throw new InvalidOperationException($"'{this}' draws one thing only.");
        Visual ??= component as UiVisual;
        Group ??= component as UiGroup;
        Mask ??= component as UiMask;
        Target ??= component as PointerTarget;
        Hotkey ??= component as Hotkey;
        CatchesPointer |= component is PointerTarget;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Settle();
    }

    private void Settle()
    {
        var span = AnchorSpan;
        base.LocalPosition = new Vector3(span.At(Pivot) + Offset, depth);

        var extent = span.Size + Size;
        var bounds = new Box(-Pivot * extent, (Vector2.One - Pivot) * extent);
        if (bounds == Bounds) return;
        Bounds = bounds;
        for (var index = 0; index < Children.Count; index++) (Children[index] as UiRect)?.Settle();
    }
}
