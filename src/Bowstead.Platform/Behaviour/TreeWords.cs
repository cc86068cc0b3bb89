namespace Bowstead.Platform.Behaviour;

/// <summary>The words that behaviour trees are written in.</summary>
public static class TreeWords
{
    /// <summary>Each step after the other; fails with the first that fails.</summary>
    public static TreeNode InOrder(params TreeNode[] steps) => new BranchNode(TreeResult.Done, steps);

    /// <summary>The first option that does not fail.</summary>
    public static TreeNode FirstOf(params TreeNode[] options) => new BranchNode(TreeResult.Failed, options);

    /// <summary>Breaks <paramref name="child"/> off, and fails, as soon as the condition stops holding.</summary>
    public static TreeNode While(Func<bool> holds, TreeNode child) => new GuardNode(holds, child);

    public static TreeNode If(Func<bool> holds) => new LeafNode(() => holds() ? TreeResult.Done : TreeResult.Failed);

    public static TreeNode Do(Action deed) => new LeafNode(() =>
    {
        deed();
        return TreeResult.Done;
    });

    public static TreeNode Wait(float seconds) => new WaitNode(() => seconds, null);

    public static TreeNode Wait(Func<float> seconds) => new WaitNode(seconds, null);

    /// <summary>Calls <paramref name="finished"/> every frame until it is true or the time is up; done either way.</summary>
    public static TreeNode Until(Func<bool> finished, float atMostSeconds) => new WaitNode(() => atMostSeconds, finished);

    public static TreeNode For(float seconds, Action everyFrame) => Until(
        () =>
        {
            everyFrame();
            return false;
        },
        seconds);
}
