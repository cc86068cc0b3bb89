namespace Bowstead.Content.Templates.World;

/// <summary>
/// Names the tool that a gathering spot needs, for as long as the hero wears none that is strong enough. Only the spot that
/// the interact button serves says so, so that the notes of a cluster of rocks do not pile up over the hero.
/// </summary>
internal sealed class ToolHint(LootSpot spot, Prompt prompt, SceneObject served) : Component
{
    private UiRect? note;

    protected override void OnFrame()
    {
        var lacking = !spot.CheckTool() && WireManager.Wires.interactionWithClosest?.currentClosestObject == served;
        if (lacking) note ??= Write();
        note?.Active = lacking;
    }

    private UiRect Write()
    {
        var effect = spot.tool == Digging.WoodTool ? EffectNames.WoodTool : EffectNames.StoneTool;
        var tool = ItemCatalogue.All.Where(item => Power(item) >= spot.neededPower).MinBy(Power)!;
        var chip = prompt.Rect.Chip(tool.sprite, width: 400).At(Anchors.Top, y: 62);
        chip.Amount.Tinted(Skin.PaleGold).Term = tool.itemName;
        chip.Icon("icons/lock", 44).CentredAt(Anchors.Right, x: -4);
        return chip.Rect;

        float Power(VaskItemPreset item) => item.effects.Where(given => given.EffectName == effect).Sum(given => given.Value);
    }
}
