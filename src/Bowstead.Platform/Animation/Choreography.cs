using System.Collections.Frozen;

namespace Bowstead.Platform.Animation;

/// <summary>A state machine over the clips of one rig. It never changes, so every figure of a kind shares one.</summary>
public sealed class Choreography
{
    private readonly FrozenDictionary<string, int> parameterIndices;

    internal Choreography(Rig rig, ClipState[] states, List<string> parameters, float[] startValues, int[] triggers)
    {
        Rig = rig;
        States = states;
        StartValues = startValues;
        Triggers = triggers;
        parameterIndices = parameters.Index().ToFrozenDictionary(entry => entry.Item, entry => entry.Index);
    }

    public Rig Rig { get; }

    public IEnumerable<Clip> Clips => States.Select(state => state.Clip);

    internal ClipState[] States { get; }

    internal float[] StartValues { get; }

    internal int[] Triggers { get; }

    public Clip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    internal bool TryFindParameter(string name, out int index) => parameterIndices.TryGetValue(name, out index);
}
