namespace Bowstead.Platform.Behaviour;

/// <summary>Runs a tree once a frame of game time, from its root again whenever it has ended.</summary>
public sealed class BehaviourTree : Component
{
    private readonly Dictionary<string, object> variables = [];

    public TreeNode? Root { get; set; }

    /// <summary>The one variable of this name, made on first use.</summary>
    public TreeVariable<T> Variable<T>(string name)
    {
        if (!variables.TryGetValue(name, out var variable)) variables[name] = variable = new TreeVariable<T>();
        return (TreeVariable<T>)variable;
    }

    public void Restart() => Root?.Interrupt();

    protected internal override void OnFrame()
    {
        var seconds = Time.Delta;
        if (seconds > 0) Root?.Run(seconds);
    }
}
