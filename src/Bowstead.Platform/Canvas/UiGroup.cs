namespace Bowstead.Platform.Canvas;

/// <summary>Fades a rectangle together with all that is in it, and takes it out of the pointer's reach.</summary>
public sealed class UiGroup : UiComponent
{
    /// <summary>At 0 the group is neither drawn nor hit.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through to whatever is behind.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>When false, the buttons inside still stop the pointer, but do not answer.</summary>
    public bool Usable { get; set; } = true;
}
