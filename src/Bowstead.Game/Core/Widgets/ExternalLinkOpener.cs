/*
 * Hands the configured address to the engine's link opener on request.
 */
namespace Bowstead.Game.Core.Widgets;

/// <summary>Opens the privacy policy.</summary>
public sealed class ExternalLinkOpener : Component
{
    public string address = "";

    public void OpenLink() => Engine.Current.Outside.OpenLink(address);
}
