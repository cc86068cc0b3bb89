namespace Bowstead.Game.Core.Developer;

/// <summary>Writes a line of each kind to the log. Only the error should become a toast.</summary>
public sealed class ErrorTest : Component
{
    protected override void OnStart()
    {
        _ = ErrorHandler.Instance;
        Log.Info("Это обычное сообщение");
        Log.Warning("Это предупреждение");
        Log.Error("Это ошибка");
    }
}
