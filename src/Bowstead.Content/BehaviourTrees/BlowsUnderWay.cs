namespace Bowstead.Content.BehaviourTrees;

/// <summary>
/// When the blow that each enemy has begun will land, so that a pack takes turns: no two land so close together that a
/// person could not dodge the one and then the other.
/// </summary>
internal sealed class BlowsUnderWay
{
    /// <summary>A person's reaction and the start of a roll, between one blow and the next.</summary>
    public const float Spacing = 0.6f;

    private readonly Dictionary<Fighter, float> landing = [];

    public static BlowsUnderWay Current => Engine.Current.Shared<BlowsUnderWay>();

    public void Begin(Fighter fighter, float landsAt) => landing[fighter] = landsAt;

    public void End(Fighter fighter) => landing.Remove(fighter);

    /// <summary>Whether a blow of this one's that lands then would come too close upon another's.</summary>
    public bool Crowds(Fighter fighter, float landsAt)
    {
        foreach (var (other, at) in landing)
        {
            if (other != fighter && other.IsAlive && at > Time.Elapsed - Spacing && MathF.Abs(at - landsAt) < Spacing)
                return true;
        }

        return false;
    }
}
