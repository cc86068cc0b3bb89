namespace Bowstead.Tools.Piloting;

/// <summary>The pilot cannot go on. A player in its place might not either.</summary>
public sealed class PilotStuckException(string message) : Exception(message);
