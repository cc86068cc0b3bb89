namespace Bowstead.Tools.Photography;

/// <param name="Name">The file's name without ".png", such as "places/beach-wreck".</param>
/// <param name="Take">Arranges the game. If it saves no picture itself, the view that it ends on is saved.</param>
public sealed record Shot(string Name, Action<Studio> Take);
