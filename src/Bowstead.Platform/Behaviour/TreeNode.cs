namespace Bowstead.Platform.Behaviour;

/// <summary>One decision or deed of a behaviour tree. A node keeps its own progress, so it belongs to one tree.</summary>
public abstract class TreeNode
{
    private bool busy;

    public TreeResult Run(float seconds)
    {
        if (!busy) Begin();
        busy = true;
        var result = Advance(seconds);
        if (result != TreeResult.Busy) Interrupt();
        return result;
    }

    /// <summary>Drops what the node was doing; its next run begins afresh.</summary>
    public void Interrupt()
    {
        if (!busy) return;
        busy = false;
        End();
    }

    protected virtual void Begin() { }

    protected abstract TreeResult Advance(float seconds);

    /// <summary>Called once for every <see cref="Begin"/>, however the node ended.</summary>
    protected virtual void End() { }
}
