using Bowstead.Desktop;

namespace Bowstead.Tools.Photography;

/// <summary>Whoever looks at the game once a shot has arranged it: one who takes pictures, or one who only checks.</summary>
public interface IPhotographer
{
    /// <summary>What the last view took to draw.</summary>
    string Cost { get; }

    /// <summary>The whole view, just before it is rendered and saved.</summary>
    void Behold(Engine engine) { }

    Bitmap Render();

    void Save(string name, Bitmap picture, string remark);
}
