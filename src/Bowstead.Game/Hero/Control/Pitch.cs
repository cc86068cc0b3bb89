namespace Bowstead.Game.Hero.Control;

public static class Pitch
{
    /// <summary>A little off normal, so that a sound heard again and again does not drone.</summary>
    public static float Varied() => Chance.Between(0.9f, 1.1f);
}
