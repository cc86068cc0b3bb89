namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>How a figure stands and gets about. The speeds are those at which a figure of size 1 does not slide.</summary>
internal sealed record Gait(ClipBuilder Idle, ClipBuilder Walk, float WalkSpeed, ClipBuilder Run, float RunSpeed);
