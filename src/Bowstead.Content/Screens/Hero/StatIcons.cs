namespace Bowstead.Content.Screens.Hero;

internal static class StatIcons
{
    /// <summary>
    /// The hero's attack speed itself. Gear names its effect by rank, each a tenth of this, so that "5" beside "1.6" makes sense.
    /// </summary>
    public const string AttackSpeedTotal = "Attack speed total";

    public static string Of(string effect) => effect switch
    {
        EffectNames.Damage => "icons/sword",
        EffectNames.Health => "icons/heart",
        EffectNames.Armor => "icons/shield",
        EffectNames.AttackSpeed or AttackSpeedTotal => "icons/speed",
        EffectNames.Roll => "icons/roll",
        _ => "items/leather-boots",
    };
}
