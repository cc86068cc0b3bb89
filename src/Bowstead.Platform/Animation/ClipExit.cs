namespace Bowstead.Platform.Animation;

/// <summary>A way out of a state, with its names resolved to indices.</summary>
internal sealed record ClipExit(int Target, float FadeSeconds, bool WaitsForEnd, (int Parameter, float Least, float Most)[] Tests)
{
    public bool IsOpen(float[] parameters, bool clipEnded)
    {
        if (WaitsForEnd && !clipEnded) return false;
        foreach (var (parameter, least, most) in Tests)
            if (!(parameters[parameter] >= least && parameters[parameter] <= most)) return false;
        return true;
    }
}
