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

        var bag = VaskInventory.Instance.At(Places.Inventory);
        var stacks = bag.Where(stack => stack is { itemType: ItemType.Resource, stackable: true }).ToList();
        foreach (var (index, stack) in stacks.Index())
        {
            var entry = CountedIcon.Make(resPrefab, Rect, PlaceOf(index, stacks.Count), stack.GetPreset(), stack.quantity);
            spawnedRes.Add(entry.Owner);
        }

        Rebuilt?.Invoke(stacks.Count);
    }
}
