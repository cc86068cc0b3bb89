namespace Bowstead.Platform.Behaviour;

/// <summary>Runs its child while a condition holds, and fails the moment it does not.</summary>
internal sealed class GuardNode(Func<bool> holds, TreeNode child) : TreeNode
{
    protected override TreeResult Advance(float seconds) => holds() ? child.Run(seconds) : TreeResult.Failed;

    protected override void End() => child.Interrupt();
}
