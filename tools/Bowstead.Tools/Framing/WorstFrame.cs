using Bowstead.Desktop;

namespace Bowstead.Tools.Framing;

/// <summary>The frame of a location in which the least of a kind of subject was visible, kept to be looked at.</summary>
public sealed record WorstFrame(FramingRecord Record, SubjectKind Kind, float Visible, Bitmap[] Subjects, Bitmap Interface)
{
    public string Name => $"{Record.Location}-{Record.Shape.Name.Replace(':', 'x')}-{Kind.ToString().ToLowerInvariant()}";
}
