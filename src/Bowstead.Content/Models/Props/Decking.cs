/*
 * Builds single planks, with or without a pair of posts, in the colours given to the constructor.
 */
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>The boards of a bridge or boardwalk, which lie across the way.</summary>
public sealed class Decking(Color board, Color post)
{
    /// <summary>
    /// Boards are 0.235 deep, so this spacing leaves a gap of 0.025.
    /// </summary>
    public const float Step = 0.26f;

    public static readonly Decking Timber = new(Hex("#b8895a"), Bark);

    public Color Color => board;

    public Prop Plank { get; } = new(seed => Board(board, seed), 5);

    /// <summary>
    /// Posts run from -0.45 to 0.27, through the board's level.
    /// </summary>
    public Prop PlankOnPosts { get; } = new(seed =>
        Board(board, seed) + Cylinder(post, 0.07f, 0.72f, 6).Topped(board).Rough(0.01f, seed).Move(1.02f, -0.45f, 0).Paired());

    /// <summary>
    /// The lift leaves the top face at 0.012.
    /// </summary>
    internal static Shape Board(Color color, int seed) =>
        Box(color.Shade(Vary(seed, 0, 0.82f, 1.08f)), Vary(seed, 1, 1.95f, 2.2f), 0.06f, 0.235f, 0.012f).Lift(-0.018f)
            .FromAbove();
}
