/*
 * Calls its delegate on each run and passes the result on unchanged.
 */
namespace Bowstead.Platform.Behaviour;

internal sealed class LeafNode(Func<TreeResult> run) : TreeNode
{
    protected override TreeResult Advance(float seconds) => run();
}
