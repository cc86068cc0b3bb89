namespace Bowstead.Game.Core.Postbox;

/// <summary>The postbox's row of tabs.</summary>
public sealed class NewPostboxVidget : Component
{
    public Picture[] buttons = [];
    public SceneObject[] tabs = [];
    public Color activeColor;
    public Color disabledColor;

    /// <summary>The chosen tab is switched on afresh even if it was showing, which is when a tab redraws itself.</summary>
    public void SwitchTab(int index)
    {
        for (var i = 0; i < buttons.Length; i++) buttons[i].Color = i == index ? activeColor : disabledColor;
        foreach (var tab in tabs) tab.Active = false;
        tabs[index].Active = true;
        Sounds.ScreenOpened.Play();
    }

    protected override void OnCreate() => SwitchTab(0);
}
