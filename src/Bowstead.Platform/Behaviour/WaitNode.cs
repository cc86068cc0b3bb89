namespace Bowstead.Platform.Behaviour;

/// <summary>Busy until its time is up or <paramref name="finished"/> says so, which it asks on every run.</summary>
internal sealed class WaitNode(Func<float> duration, Func<bool>? finished) : TreeNode
{
    private float left;

    protected override void Begin() => left = duration();

    protected override TreeResult Advance(float seconds)
    {
        left -= seconds;
        return finished?.Invoke() == true || left <= 0 ? TreeResult.Done : TreeResult.Busy;
    }
}
