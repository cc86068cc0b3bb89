namespace Bowstead.Game.Core.Older;

/// <summary>A placeholder for a title picture that follows the location. It has no behaviour.</summary>
public sealed class TitleSwitcher : Component;
