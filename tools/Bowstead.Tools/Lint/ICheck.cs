namespace Bowstead.Tools.Lint;

/// <summary>One thing that must hold of the content. A class that implements this is found and run by the lint command.</summary>
public interface ICheck
{
    /// <summary>For a check that judges what the others have made the game ask for.</summary>
    bool RunsLast => false;

    /// <summary>One line for each fault, saying where it is.</summary>
    IEnumerable<string> Findings();
}
