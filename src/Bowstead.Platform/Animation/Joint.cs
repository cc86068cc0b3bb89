namespace Bowstead.Platform.Animation;

/// <summary>One rigid part of a rig: the part it hangs from, if any, and where it rests in that part's space.</summary>
public readonly record struct Joint(string Name, string? Parent, Vector3 Rest);
