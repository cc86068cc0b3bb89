namespace Bowstead.Desktop;

/// <summary>How the executable says that it cannot go on: one line on standard error, and an exit code.</summary>
internal static class Complaint
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    public static int Make(string problem, int exitCode = Failure)
    {
        Console.Error.WriteLine($"Bowstead: {problem.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
