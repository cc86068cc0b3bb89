namespace Bowstead.Game.Items.Grids;

/// <summary>The strip of the bag's materials that is shown over the crafting screens.</summary>
public sealed class ResourcesVidget : UiComponent
{
    private const float Pitch = 130;
    private const float LeftShiftPerEntry = 55;
    private const float RowHeight = -50;

    /// <summary>An entry: a <see cref="CountedIcon"/>.</summary>
    public Template resPrefab;

    private readonly List<SceneObject> spawnedRes = [];

    /// <summary>Told how many entries there are after each refresh.</summary>
    public event Action<int>? Rebuilt;

    /// <summary>Where the entry at an index stands in a strip of so many.</summary>
    public static Vector2 PlaceOf(int index, int count) => new(Pitch * index - LeftShiftPerEntry * count, RowHeight);

    public void Refresh()
    {
        foreach (var entry in spawnedRes) entry.Destroy();
        spawnedRes.Clear();

        // A kind whose stacks lie apart is still one material, with one count.
        var bag = VaskInventory.Instance.At(Places.Inventory);
        var kinds = bag.Where(stack => stack is { itemType: ItemType.Resource, stackable: true })
            .GroupBy(stack => stack.itemName).ToList();
        foreach (var (index, kind) in kinds.Index())
        {
            var (preset, count) = (kind.First().GetPreset(), kind.Sum(stack => stack.quantity));
            spawnedRes.Add(CountedIcon.Make(resPrefab, Rect, PlaceOf(index, kinds.Count), preset, count).Owner);
        }

        Rebuilt?.Invoke(kinds.Count);
    }
}
