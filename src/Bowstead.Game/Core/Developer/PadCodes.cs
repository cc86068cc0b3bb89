namespace Bowstead.Game.Core.Developer;

/// <summary>What must be typed on the code pad for each effect. An empty code switches its effect off.</summary>
public sealed record PadCodes(string Supplies, string Level, string Gift, string Wipe);
