using System.Collections.Concurrent;

namespace Bowstead.Platform.Visuals;

/// <summary>A picture. It only says what to draw; the renderer makes the pixels when they are first needed.</summary>
public abstract class Sprite(string name)
{
    private static readonly ConcurrentDictionary<string, Sprite> ByName = new();

    public string Name => name;

    /// <summary>Every name that <see cref="Named"/> has been asked for.</summary>
    public static IEnumerable<string> NamesInUse => ByName.Keys;

    /// <summary>The drawing "art/NAME.svg"; always the same object for the same name.</summary>
    public static Sprite Named(string name) =>
        ByName.GetOrAdd(name, static wanted => new SvgSprite(wanted, () => Assets.ReadText($"art/{wanted}.svg")));

    public override string ToString() => name;
}
