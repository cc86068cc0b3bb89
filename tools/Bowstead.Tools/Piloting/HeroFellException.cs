namespace Bowstead.Tools.Piloting;

/// <summary>The hero has died, and whatever the pilot was doing has to be thought out again from Home.</summary>
public sealed class HeroFellException : Exception;
