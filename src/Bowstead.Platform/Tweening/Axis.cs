namespace Bowstead.Platform.Tweening;

/// <summary>One component of a vector; the value is its index.</summary>
public enum Axis { X, Y, Z }
