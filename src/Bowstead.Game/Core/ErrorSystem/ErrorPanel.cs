namespace Bowstead.Game.Core.ErrorSystem;

/// <summary>The parts of the toast.</summary>
public sealed class ErrorPanel : Component
{
    public const string PresetName = "ErrorPanel";

    public Label errorText;
    public Picture errorIcon;
    public UiGroup canvasGroup;

    /// <summary>The preset that lays the toast out.</summary>
    public delegate ErrorPanel Maker();
}
