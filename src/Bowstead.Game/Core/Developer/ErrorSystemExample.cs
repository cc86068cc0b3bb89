namespace Bowstead.Game.Core.Developer;

/// <summary>Shows a toast of each severity when it starts, and on the developer keys I, W and E.</summary>
public sealed class ErrorSystemExample : Component
{
    private static ErrorManager Errors => ErrorManager.Instance;

    protected override void OnStart()
    {
        Errors.LogError("Это информационное сообщение", ErrorSeverity.Info);
        Errors.LogError("Это предупреждение", ErrorSeverity.Warning);
        Errors.LogError("Это ошибка", ErrorSeverity.Error);
    }

    protected override void OnFrame()
    {
        if (Controls.DeveloperKey(Key.I)) Errors.LogError("Информация: Нажата клавиша I", ErrorSeverity.Info);
        else if (Controls.DeveloperKey(Key.W)) Errors.LogError("Предупреждение: Нажата клавиша W", ErrorSeverity.Warning);
        else if (Controls.DeveloperKey(Key.E)) Errors.LogError("Ошибка: Нажата клавиша E", ErrorSeverity.Error);
    }
}
