namespace Bowstead.Content.Scenes.Story;

/// <summary>Keeps beams stretched between two things that move.</summary>
internal sealed class BeamEnds(Beam[] beams, SceneObject from, SceneObject to) : Component
{
    protected override void OnAfterFrame()
    {
        foreach (var beam in beams) (beam.From, beam.To) = (from.Position, to.Position);
    }
}
