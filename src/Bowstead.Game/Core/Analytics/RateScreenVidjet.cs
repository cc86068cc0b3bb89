/*
 * Reports the chosen rating to analytics, swaps the buttons for the extra panel, and opens the
 * store page. Only OpenRate leads on to another step, Close; the caller decides the order of the
 * rest.
 */
namespace Bowstead.Game.Core.Analytics;

/// <summary>Asks for a rating in stars, then offers the store page.</summary>
public sealed class RateScreenVidjet : Component
{
    public SceneObject extraWrapper;
    public SceneObject btnsWrapper;
    public WireControl wires;
    public string storePage = "";

    public void SendAnals(int rate) => wires.anal.SendSomeAnalInt("Rated", rate);

    public void ShowExtra()
    {
        btnsWrapper.Active = false;
        extraWrapper.Active = true;
    }

    public void OpenRate()
    {
        Engine.Current.Outside.OpenLink(storePage);
        Close();
    }

    public void Close() => wires.uiController.CloseAll();
}
