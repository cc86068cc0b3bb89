namespace Bowstead.Game.World.Interaction;

/// <summary>Something that the interact button can serve.</summary>
public interface IInteractive
{
    /// <summary>What the button shows for it; none for the button's default.</summary>
    Sprite? Icon { get; }

    void Serve();
}
