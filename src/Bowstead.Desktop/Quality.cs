namespace Bowstead.Desktop;

public enum Quality
{
    /// <summary>For a software renderer: light is worked out per vertex, and there is no multisampling or bloom.</summary>
    Fast,

    Full,
}
