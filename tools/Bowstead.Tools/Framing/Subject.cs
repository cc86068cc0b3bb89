namespace Bowstead.Tools.Framing;

/// <summary>What must stay in sight during a fight.</summary>
public enum SubjectKind
{
    Hero,
    Enemy,
    Shot,
    Mark,
    Number,
}

/// <summary>One thing in sight, or a few of a kind that are counted together, such as all the shots in the air.</summary>
public sealed record Subject(SubjectKind Kind, IReadOnlyList<SceneObject> Bodies);
