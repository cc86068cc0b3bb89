namespace Bowstead.Game.Items.Crafting;

/// <summary>The strip of recipe cards of the campfire, the workbench, the anvil or the wheel.</summary>
public sealed class CraftingStation : UiComponent
{
    public ReciepesScroll scroller;
    public CraftingCard[] craftingCards;
    public WireControl wires;

    public void FormVidget()
    {
        FormVidgetNoScroll();
        scroller.OpenScroll();
    }

    public void FormVidgetNoScroll()
    {
        foreach (var card in craftingCards) card.Refresh();
    }

    protected override void OnCreate()
    {
        foreach (var card in craftingCards) card.Init();
    }
}
