/*
 * Shows one of four tabs at a time: SwitchTab sets every tab's visibility and button colour in one
 * pass, then refreshes the support tab if that was chosen. OnCreate opens Support first.
 */
namespace Bowstead.Game.Core.Older;

/// <summary>The earlier postbox, whose four tabs each have a colour of their own.</summary>
public sealed class PostboxVidget : Component
{
    public const string Support = "Support";

    public static readonly IReadOnlyList<string> TabNames = [Support, "Shop", "Discord", "Letter"];

    public Picture SupportBtn;
    public Picture ShopBtn;
    public Picture DiscordBtn;
    public Picture LetterBtn;
    public UiRect SupportTab;
    public UiRect ShopTab;
    public UiRect DiscordTab;
    public UiRect LetterTab;
    public Color[] colors = [];
    public Color disabledColor;
    public SupportTabController suppTab;
    public SceneObject watchAdText;

    public void SwitchTab(string tab)
    {
        if (!TabNames.Contains(tab)) return;
        // These arrays, TabNames and colors are matched by index, so a new tab needs an entry at
        // the same place in each, and colors must hold one per tab.
        Picture[] buttons = [SupportBtn, ShopBtn, DiscordBtn, LetterBtn];
        UiRect[] tabs = [SupportTab, ShopTab, DiscordTab, LetterTab];
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].Active = TabNames[i] == tab;
            buttons[i].Color = tabs[i].Active ? colors[i] : disabledColor;
        }

        if (tab != Support) return;
        suppTab.Refresh();
        watchAdText.Active = Preferences.IsSet(Keys.WatchedOneAd);
    }

    protected override void OnCreate() => SwitchTab(Support);
}
