namespace Bowstead.Platform.Storage;

/// <summary>What a logged failure means for the player's saves, so that it can be told in other words than the log's.</summary>
public enum StorageTrouble
{
    None,

    /// <summary>A damaged file was set aside, and its previous copy took its place.</summary>
    Restored,

    /// <summary>A damaged file was set aside, and nothing could take its place.</summary>
    Lost,

    CannotWrite,
}
