namespace Bowstead.Content.Data;

/// <summary>Items of the catalogue as the shops and gifts hold them: a name and a picture.</summary>
public static class Wares
{
    public static readonly DataLookup ByName = DataLookup.Of(Named);

    public static ItemPreset Named(string name)
    {
        var item = Presets.Find<VaskItemPreset>(name) ?? throw new KeyNotFoundException($"There is no item named '{name}'.");
        return new ItemPreset { itemName = name, image = item.sprite, stackable = item.stackable };
    }
}
