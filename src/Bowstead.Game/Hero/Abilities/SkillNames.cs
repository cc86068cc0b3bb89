namespace Bowstead.Game.Hero.Abilities;

/// <summary>The skill items. The three that last a while give a buff of the same name.</summary>
public static class SkillNames
{
    public const string Kick = "Kick";
    public const string ArrowRain = "Arrow Rain";
    public const string Windrun = "Windrun";
    public const string SplitShots = "Split Shots";
    public const string Barrage = "Barrage";
    public const string MiniGrenades = "Mini Grenades";
}
