namespace Bowstead.Tools.Monkeying;

/// <summary>The game did something that it never may.</summary>
public sealed class FindingException(string message) : Exception(message);
