namespace Bowstead.Platform.Behaviour;

/// <summary>A value that a tree and the code around it both read and write.</summary>
public sealed class TreeVariable<T>
{
    public T? Value { get; set; }
}
