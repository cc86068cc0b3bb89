/*
 * Switches a screen's parts on and off for ShowScreen and CloseNoSound, moving the panels that
 * park back to zero offset before they are activated and out to OffScreen.Far before they are
 * deactivated.
 */
namespace Bowstead.Game.Core.Screens;

// Switching the parts of a screen. Some panels are also parked out of sight while they are off.
public sealed partial class UIController
{
    private void Show(SceneObject? part)
    {
        Slide(part, 0);
        part?.Active = true;
    }

    private void Hide(SceneObject? part)
    {
        Slide(part, OffScreen.Far);
        part?.Active = false;
    }

    /// <summary>
    /// A panel parked above keeps its X, while one parked aside has its whole offset replaced, so
    /// its Y becomes 0. Null and plain scene objects are left where they are.
    /// </summary>
    private void Slide(SceneObject? part, float to)
    {
        if (part is not UiRect panel) return;
        if (ParksAbove(panel)) panel.Offset = panel.Offset with { Y = to };
        else if (ParksAside(panel)) panel.Offset = new Vector2(to, 0);
    }

    private bool ParksAbove(UiRect panel) => IsRootOf(panel, lootV, storageV, EquipmentV, furnanceV, GoldDepositeV);

    private bool ParksAside(UiRect panel) => panel == shelterV || IsRootOf(panel, anvilV, altarV, libraryV, sharpenV, BarricadeV);

    private static bool IsRootOf(UiRect panel, params ReadOnlySpan<Component?> widgets)
    {
        foreach (var widget in widgets)
        {
            if (widget?.Owner == panel) return true;
        }

        return false;
    }
}
