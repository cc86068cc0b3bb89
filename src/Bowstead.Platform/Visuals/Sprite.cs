using System.Collections.Concurrent;

namespace Bowstead.Platform.Visuals;

/// <summary>A picture. It only says what to draw; the renderer makes the pixels when they are first needed.</summary>
public abstract class Sprite(string name)
{
    private static readonly ConcurrentDictionary<string, Sprite> ByName = new();

    public string Name => name;

    /// <summary>In the drawing's own units, which are canvas units for a sprite with a <see cref="Border"/>.</summary>
    public virtual Vector2 Size => Vector2.One;

    /// <summary>The width of the rim that keeps its size when the sprite is stretched over a rectangle.</summary>
    public virtual float Border => 0;

    /// <summary>It has no sharp edge, so a small picture of it will do however large it is shown.</summary>
    public virtual bool IsSoft => false;

    /// <summary>Every name that <see cref="Named"/> has been asked for.</summary>
    public static IEnumerable<string> NamesInUse => ByName.Keys;

    /// <summary>One of the <see cref="ArtFiles"/>; always the same object for the same name.</summary>
    public static Sprite Named(string name) =>
        ByName.GetOrAdd(name, static wanted => new SvgSprite(wanted, () => ArtFiles.Read(wanted)));

    public override string ToString() => name;
}
