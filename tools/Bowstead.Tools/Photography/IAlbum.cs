namespace Bowstead.Tools.Photography;

/// <summary>The shots of one area of the game. <c>shots</c> finds every album by itself.</summary>
public interface IAlbum
{
    IEnumerable<Shot> Shots { get; }
}
