/*
 * Puts the manager, the toast and the log listener on one persistent object, adding the listener
 * after the two it relies on.
 */
namespace Bowstead.Game.Core.ErrorSystem;

public static class ErrorSystemInitializer
{
    /// <summary>Runs before the first scene.</summary>
    public static void InitializeErrorSystem()
    {
        var system = new SceneObject("ErrorSystem") { Persistent = true };
        system.Add(new ErrorManager());
        system.Add(new ErrorUI());
        system.Add(new ErrorHandler());
    }
}
