/*
 * Makes buttons that open web pages at addresses from the shipped link table. Each named button
 * creates its own opener and passes it to LinkButton, which attaches it to the button's rect.
 */
namespace Bowstead.Content.Screens.Settings;

/// <summary>The buttons that open web pages. Each is hidden while its address is not set.</summary>
public static class LinkButtons
{
    public static Button ChatButton(this IWidget parent)
    {
        var link = new DiscordClick { address = LinkTable.Shipped.Chat };
        return parent.LinkButton("Join the chat", link.address, link.GoDiscord, link);
    }

    public static Button PrivacyButton(this IWidget parent)
    {
        var link = new ExternalLinkOpener { address = LinkTable.Shipped.PrivacyPolicy };
        return parent.LinkButton("Privacy policy", link.address, link.OpenLink, link);
    }

    public static Button LinkButton(this IWidget parent, string term, string address, Action open, Component? opener = null)
    {
        var button = parent.Button(term, Skin.Blue, open).WithIcon("icons/link");
        if (opener != null) button.Rect.Add(opener);
        // Decided once, when the button is built. The settings footer reads this flag to leave
        // hidden buttons out of its row.
        button.Rect.Active = OutsideServices.IsLink(address);
        return button;
    }
}
