namespace Bowstead.Game.Core.Older;

/// <summary>Debug buttons that jump straight into a scene by its place in the scene list.</summary>
public sealed class TempLoader : Component
{
    private const int FirstScene = 2;
    private const int SceneCount = 3;

    public void Load(int index)
    {
        if (index is >= 0 and < SceneCount) Scene.Load(FirstScene + index);
    }
}
