namespace Bowstead.Game.Core.Older;

/// <summary>A placeholder for modifiers of a whole run. It has no behaviour.</summary>
public sealed class ModsControl : Component
{
    public void AddMod1() { }
}
