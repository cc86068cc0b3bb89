namespace Bowstead.Game.Core.Widgets;

/// <summary>Opens the invitation to the players' chat.</summary>
public sealed class DiscordClick : Component
{
    public string address = "";

    public void GoDiscord() => Engine.Current.Outside.OpenLink(address);
}
