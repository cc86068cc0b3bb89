/*
 * Names the save files in one place, so that writing, reading and deleting agree; a scene called
 * Cave gets Cavedata.json.
 */
namespace Bowstead.Game.Core.Saves;

/// <summary>The files of the data folder.</summary>
public static class SaveFiles
{
    public const string Items = "vaskgamedata.json";
    public const string LegacyItems = "gamedata.json";
    public const string Buildings = "buildings_data.json";
    public const string Library = "library_data.json";
    public const string Buffs = "buffs.json";

    public static string Location(string scene) => $"{scene}data.json";
}
