namespace Bowstead.Content.Screens.Hero;

internal static class StatIcons
{
    public static string Of(string effect) => effect switch
    {
        EffectNames.Damage => "icons/sword",
        EffectNames.Health => "icons/heart",
        EffectNames.Armor => "icons/shield",
        EffectNames.AttackSpeed => "icons/speed",
        EffectNames.Roll => "icons/roll",
        _ => "items/leather-boots",
    };
}
