namespace Bowstead.Platform.Canvas;

/// <summary>The current engine's screen and canvases.</summary>
public static class Ui
{
    /// <summary>In pixels.</summary>
    public static Vector2 ScreenSize => Engine.Current.ScreenSize;

    /// <summary>Back to front.</summary>
    public static IReadOnlyList<UiCanvas> Canvases => Current.Canvases;

    /// <summary>Whether some part of the interface lies between the pointer and the world.</summary>
    public static bool IsPointerOver => RectAt(Controls.Pointer) is not null;

    private static UiSystem Current => Engine.Current.Ui;

    /// <summary>The topmost rectangle that catches the pointer at a screen point.</summary>
    public static UiRect? RectAt(Vector2 point) => Current.RectAt(point);

    /// <summary>The target that a press at a screen point would go to.</summary>
    public static PointerTarget? TargetAt(Vector2 point) => Current.Router.TargetAt(point);
}
