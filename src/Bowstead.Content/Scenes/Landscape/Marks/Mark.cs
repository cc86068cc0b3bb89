namespace Bowstead.Content.Scenes.Landscape.Marks;

/// <summary>A place on the ground that a location keeps free for something of the game.</summary>
public abstract record Mark(Vector3 Position);
