namespace Bowstead.Platform.Data;

/// <summary>A mistake in a data file. The message is one line that names the file, the line and the field.</summary>
public sealed class DataFileException(string file, long line, string field, string problem)
    : Exception(field.Length > 0 ? $"{file}, line {line}, field '{field}': {problem}" : $"{file}, line {line}: {problem}");
