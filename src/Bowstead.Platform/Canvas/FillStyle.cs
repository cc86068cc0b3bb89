namespace Bowstead.Platform.Canvas;

/// <summary>The way a partly filled picture grows. The two round styles start at twelve o'clock.</summary>
public enum FillStyle { Rightward, Leftward, Upward, Downward, Clockwise, Anticlockwise }
