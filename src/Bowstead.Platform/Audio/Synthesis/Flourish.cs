namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>A few notes within a sound effect. Each bar of them lasts <paramref name="Over"/> seconds.</summary>
public sealed record Flourish(Instrument On, Phrase Notes, float Over, float At = 0, float Gain = 1)
{
    internal float End => At + Notes.Notes.Max(note => note.Start * Over + On.Rings(note.Length * Over));

    internal void AddTo(Span<float> mix, Synthesiser synthesiser)
    {
        foreach (var note in Notes.Notes)
        {
            var sound = synthesiser.Play(On, note.Hertz, note.Length * Over);
            mix.Add(sound, Signal.Frames(At + note.Start * Over), Gain * note.Strength);
        }
    }
}
