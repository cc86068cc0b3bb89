namespace Bowstead.Platform.Storage;

/// <summary>The game must not start on this data folder. The message is one line, fit to show to a player.</summary>
public sealed class StorageUnavailableException(string message, Exception cause) : Exception(message, cause);
