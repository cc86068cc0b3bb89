namespace Bowstead.Content.Templates.World;

/// <summary>Swings a chest open once its loot window has been shown.</summary>
internal sealed class ChestLid(InteractionZone zone, SceneObject lid) : Component
{
    protected override void OnFrame()
    {
        if (!zone.CloseToHero) return;
        var ui = WireManager.Wires.uiController;
        if (ui.OpenScreen != ScreenNames.Loot || ui.lootV?.lootLocation != zone.nameForLootplace) return;
        lid.TurnTo(new Vector3(105, 0, 0), 0.4f).Eased(Ease.BackOut);
        Enabled = false;
    }
}
