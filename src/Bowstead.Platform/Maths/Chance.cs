namespace Bowstead.Platform.Maths;

/// <summary>The current engine's dice, which every rule rolls so that a run can be replayed from its seed.</summary>
public static class Chance
{
    public static float Between(float min, float max) => Engine.Current.Dice.Between(min, max);

    /// <inheritdoc cref="Dice.Whole"/>
    public static int Whole(int min, int bound) => Engine.Current.Dice.Whole(min, bound);

    public static T Pick<T>(IReadOnlyList<T> choices) => Engine.Current.Dice.Pick(choices);

    /// <inheritdoc cref="Dice.InCube"/>
    public static Vector3 InCube() => Engine.Current.Dice.InCube();

    public static Vector3 InSphere() => Engine.Current.Dice.InSphere();

    public static Vector2 InCircle() => Engine.Current.Dice.InCircle();
}
