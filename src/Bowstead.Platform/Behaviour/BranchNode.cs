namespace Bowstead.Platform.Behaviour;

/// <summary>Runs its children one after another for as long as each ends with <paramref name="goOnWhen"/>.</summary>
internal sealed class BranchNode(TreeResult goOnWhen, TreeNode[] children) : TreeNode
{
    private int current;

    protected override void Begin() => current = 0;

    protected override TreeResult Advance(float seconds)
    {
        for (; current < children.Length; current++)
        {
            var result = children[current].Run(seconds);
            if (result != goOnWhen) return result;
        }
        return goOnWhen;
    }

    protected override void End()
    {
        if (current < children.Length) children[current].Interrupt();
    }
}
