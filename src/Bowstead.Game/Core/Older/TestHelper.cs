namespace Bowstead.Game.Core.Older;

/// <summary>A placeholder for filling the bag in tests. It has no behaviour; see <see cref="SvCheats"/>.</summary>
public sealed class TestHelper : Component
{
    public void Loader() { }

    public void TestRelics() { }
}
