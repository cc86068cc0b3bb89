/*
 * Turns a potion's name into its effect through the hub, and ignores a name that no case matches.
 */
namespace Bowstead.Game.Hero.Abilities;

/// <summary>What each potion does.</summary>
public static class Potions
{
    public const string Antidote = "Antidote Potion";
    public const string MapReveal = "Map Reveal Potion";

    public static void Apply(WireControl wires, string potion)
    {
        switch (potion)
        {
            // These names double as the keys of their buff presets.
            case BuffNames.StoneSkinPotion or BuffNames.ExperiencePotion or BuffNames.RegenerationPotion or BuffNames.CritPotion:
                wires.buffManager.AddBuff(Presets.Find<BuffPreset>(potion));
                break;
            case Antidote:
                wires.buffManager.ClearBuff(BuffNames.Poison);
                break;
            case MapReveal:
                // In the home scene nothing is revealed, yet the save below still runs.
                if (Scene.Current.Name != SceneNames.Home) wires.monuments?.RevealingMap();
                wires.saveLoadLocation.Save();
                break;
        }
    }
}
