namespace Bowstead.Content.Scenes.Landscape.Planning;

/// <summary>What is hardest to find room for chooses first.</summary>
internal enum WishOrder
{
    Fixed,
    Pack,
    Monument,
    Gathering,
}
