namespace Bowstead.Game.Enemies.Older;

/// <summary>A trigger that reports the hero's coming, staying and going by name.</summary>
public abstract class RelayingSensor : Component
{
    protected abstract void Send(string message);

    protected override void OnContactBegin(Collider other) => Report(other, "TriggerEnter");

    protected override void OnContactStay(Collider other) => Report(other, "TriggerStay");

    protected override void OnContactEnd(Collider other) => Report(other, "TriggerExit");

    private void Report(Collider other, string message)
    {
        if (other.HasTag(Tags.Player)) Send(message);
    }
}
