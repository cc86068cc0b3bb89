namespace Bowstead.Platform;

/// <summary>Authored records that rules ask for by name. Each kind is loaded when it is first wanted.</summary>
public sealed class Presets
{
    private Dictionary<Type, Func<string, object?>> lookups = [];

    public static T? Find<T>(string name) where T : class =>
        Engine.Current.Setup.Game.Presets.lookups.GetValueOrDefault(typeof(T))?.Invoke(name) as T;

    public Presets Offer<T>(Func<string, T?> lookup) where T : class
    {
        lookups[typeof(T)] = lookup;
        return this;
    }

    /// <summary>A copy in which one kind comes from elsewhere.</summary>
    public Presets With<T>(Func<string, T?> lookup) where T : class => new Presets { lookups = new(lookups) }.Offer(lookup);
}
