namespace Bowstead.Platform.Text;

/// <summary>Each has a folder of its name, in lower case, under assets/text.</summary>
public enum Language { English, Russian, Portuguese, Indonesian }
