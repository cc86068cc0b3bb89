/*
 * Makes a building's model the first time its name is asked for and gives that same model to later
 * callers. Make maps each name to its builder, so a new building needs an arm there or Of throws.
 */
using System.Collections.Concurrent;

namespace Bowstead.Content.Models.Buildings;

public static class BuildingModels
{
    /// <summary>
    /// Two threads asking for a new name together may both run Make, but only one model is kept and
    /// returned to both.
    /// </summary>
    private static readonly ConcurrentDictionary<string, BuildingModel> Made = new();

    /// <param name="name">One of the <see cref="BuildingNames"/>, or the mana well.</param>
    public static BuildingModel Of(string name) => Made.GetOrAdd(name, Make);

    private static BuildingModel Make(string name) => name switch
    {
        BuildingNames.Anvil => Forges.Anvil(),
        BuildingNames.Furnance => Forges.Furnace(),
        BuildingNames.Campfire => Forges.Campfire(),
        BuildingNames.Workbench => Crafts.Workbench(),
        BuildingNames.Sharpen => Crafts.Grindstone(),
        BuildingNames.Wheel => Crafts.SpinningWheel(),
        BuildingNames.Storage => Lodgings.Storage(),
        BuildingNames.Shelter => Lodgings.Shelter(),
        BuildingNames.Postbox => Lodgings.Postbox(),
        BuildingNames.Library => Sanctums.Library(),
        BuildingNames.Altar => Sanctums.Altar(),
        InteractionTypes.ManaWell => Sanctums.ManaWell(),
        _ => throw new ArgumentException($"There is no building named '{name}'.", nameof(name)),
    };
}
