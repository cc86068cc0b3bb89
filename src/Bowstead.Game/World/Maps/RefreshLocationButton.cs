namespace Bowstead.Game.World.Maps;

/// <summary>Shows the flasks, and whether they would pay for a refresh. The refresh itself is made at a waypoint.</summary>
public sealed class RefreshLocationButton : Component
{
    public UiGroup canvasGr;
    public int refreshCost;
    public Label flasks;

    public void Refresh()
    {
        var balance = Preferences.GetInt(Keys.ManaFlasks);
        canvasGr.AllowRefresh(balance > refreshCost);
        flasks.Text = $"{balance}";
    }

    public void Eraze() { }

    protected override void OnStart() => Refresh();
}
