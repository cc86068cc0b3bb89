namespace Bowstead.Game.Items.Containers;

/// <summary>What a stack can be dropped on besides a location.</summary>
public static class DropTargets
{
    public const string Split = "Split";
    public const string Delete = "Delete";
    public const string Info = "Info";

    /// <summary>The label on the slot widget of <see cref="Info"/>.</summary>
    public const string Details = "Details";
}
