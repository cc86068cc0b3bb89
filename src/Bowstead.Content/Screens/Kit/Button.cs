namespace Bowstead.Content.Screens.Kit;

/// <summary>
/// A skinned button. Hover, press and disuse are shown by a wash laid over it, and never by its <see cref="Face"/>,
/// whose colour some rules keep their state in.
/// </summary>
public sealed class Button : UiComponent
{
    private const float PressDepth = 3;

    private static readonly Color HoverWash = Color.White.WithAlpha(0.16f);
    private static readonly Color PressWash = Color.Black.WithAlpha(0.18f);
    private static readonly Color DisusedWash = Color.Hex("#554d639c");

    private readonly Picture wash;

    /// <param name="shape">Names three sprites: the face in greys, its "-gloss", and its outline filled white, "-cover".</param>
    internal Button(IWidget parent, string shape, Color color)
    {
        Face = parent.Image(shape).Tinted(color);
        Face.Image($"{shape}-gloss");
        Content = Face.Area("Content");
        wash = Face.Image($"{shape}-cover").Tinted(Color.Clear);
        Target = Face.Rect.Add(new PointerTarget());
        Target.StateChanged += ShowState;
        Face.Rect.Add(this);
    }

    /// <summary>The picture to tint.</summary>
    public Picture Face { get; }

    public PointerTarget Target { get; }

    /// <summary>Holds what is written and drawn on it, and dips when it is pressed.</summary>
    public UiRect Content { get; }

    /// <summary>Empty on a button that has only an icon.</summary>
    public Label Caption => field ??= Content.Text("", TextStyle.Outlined).Stretched(left: 16, top: 4, right: 16, bottom: 14);

    /// <summary>Empty on a button that has only a caption.</summary>
    public Picture Symbol => field ??= Content.Icon(Skin.Empty, 0);

    private void ShowState()
    {
        Content.Offset = new Vector2(0, Target.IsPressed ? -PressDepth : 0);
        wash.Color = Target switch
        {
            { Usable: false } => DisusedWash,
            { IsPressed: true } => PressWash,
            { IsHovered: true } => HoverWash,
            _ => Color.Clear,
        };
    }
}
