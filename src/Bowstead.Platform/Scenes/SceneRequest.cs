namespace Bowstead.Platform.Scenes;

/// <summary>A scene that has been asked for. It is held back until released.</summary>
public sealed class SceneRequest
{
    internal SceneRequest(int index) => Index = index;

    public bool IsDone { get; internal set; }

    internal int Index { get; }
    internal bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;
}
