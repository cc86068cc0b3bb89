namespace Bowstead.Game.Hero.Older;

/// <summary>The level-up choice from before the skill tree. Choosing only uses up an offer.</summary>
public sealed class NewLevelControl : Component
{
    public UIController UIctrl;
    public RingControl ring;
    public int[] poolOfAbilities;

    public readonly List<int> listOfAvailableOfItems = [];

    public void FormLevel() => ring.PlayDelay(0);

    public void Choose()
    {
        if (listOfAvailableOfItems.Count > 0) listOfAvailableOfItems.RemoveAt(0);
        UIctrl.CloseAll();
    }

    public void FinallyShowLevel() { }

    public void TryToReroll() { }

    protected override void OnCreate() => listOfAvailableOfItems.AddRange(poolOfAbilities.Where(ability => ability != 0));
}
