namespace Bowstead.Tests.Animation;

/// <summary>Notes the animation events of its object, and when they came.</summary>
internal sealed class Ear : Component, IAnimationListener
{
    public List<string> Heard { get; } = [];

    public List<float> Times { get; } = [];

    public void OnAnimationEvent(string name, string text)
    {
        Heard.Add($"{name} {text}".Trim());
        Times.Add(Time.Elapsed);
    }
}
