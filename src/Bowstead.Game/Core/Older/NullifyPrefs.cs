namespace Bowstead.Game.Core.Older;

/// <summary>A placeholder for a reset of the preferences. It has no behaviour; see <see cref="TestLoader"/>.</summary>
public sealed class NullifyPrefs : Component
{
    public void Nullify() { }
}
