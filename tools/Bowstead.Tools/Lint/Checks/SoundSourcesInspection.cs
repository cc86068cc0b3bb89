namespace Bowstead.Tools.Lint.Checks;

/// <summary>Every source in a scene has a clip. Those of the pools, which outlive scenes, get theirs as they play.</summary>
public sealed class SoundSourcesInspection : IInspection
{
    public IEnumerable<string> Findings(Engine engine) =>
        from source in Scene.All<SoundSource>()
        where source.Clip is null && source.Owner.Parent is not { Persistent: true }
        select $"the sound source on '{source.Owner}' has no clip";
}
