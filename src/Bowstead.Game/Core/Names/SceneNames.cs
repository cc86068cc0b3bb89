/*
 * Names the scenes as constants that other code compares with the current scene or feeds into key
 * builders. MusicPlayer tests the scene's name against Desert, and Keys.Visited turns Darkwood
 * into Darkwood_TotallyVisited, so changing a constant's value also changes the key that progress
 * is looked up by.
 */
namespace Bowstead.Game.Core.Names;

/// <summary>Also the start of a location's file name and of its keys.</summary>
public static class SceneNames
{
    public const string Loader = "Loader";
    public const string TranslationsMenu = "TranslationsMenu";
    public const string Comic = "Comic";
    public const string HeroAcademy = "HeroAcademy";
    public const string Home = "Home";
    public const string Map = "Map";
    public const string Darkwood = "Darkwood";
    public const string Cemetery = "Cemetery";
    public const string Beach = "Beach";
    public const string Desert = "Desert";
    public const string Swamp = "Swamp";
    public const string Tower = "Tower";
    public const string WarlockHideout = "WarlockHideout";
    public const string WarlockArena = "WarlockArena";
    public const string SummonArena = "SummonArena";
    public const string Workshop = "Workshop";
    public const string ChapterMenu = "ChapterMenu";
}
