namespace Bowstead.Game.Core.Screens;

/// <summary>One named screen: the objects that it switches on, its own first, and what fills them afterwards.</summary>
internal sealed record ScreenRow(SceneObject?[] Parts, Action? Fill = null)
{
    public bool IsInScene => Parts[0] != null;

    public static ScreenRow Of<T>(T? widget, Action<T>? fill = null, params Component?[] beside) where T : Component =>
        new([widget?.Owner, .. beside.Select(part => part?.Owner)], () => fill?.Invoke(widget!));
}
