namespace Bowstead.Game.Core.Names;

/// <param name="Clip">Empty for any clip of the category.</param>
public readonly record struct SoundName(string Category, string Clip);
