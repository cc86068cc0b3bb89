/*
 * Names the four pairings of armed or unarmed with home or away, which Here chooses from and
 * GamemodeController.SwitchMode acts on.
 */
namespace Bowstead.Game.Hero.Levels;

public static class PlayModes
{
    public const string UnarmedHome = "UnarmedHome";
    public const string ArmedHome = "ArmedHome";
    public const string UnarmedOut = "UnarmedOut";
    public const string ArmedOut = "ArmedOut";

    /// <summary>The mode for the current scene.</summary>
    public static string Here(bool armed) => Scene.Current.Name == SceneNames.Home
        ? armed ? ArmedHome : UnarmedHome
        : armed ? ArmedOut : UnarmedOut;
}
