/*
 * Keeps the stick's mode and follow speed in step with the stored preferences. OnStart reads them,
 * and the toggle and the speed setter change the field, store it and flush at once. The language
 * buttons and their stored choice come from the base class.
 */
namespace Bowstead.Game.Core.Settings;

/// <summary>The settings of the on-screen stick and the language, and the way to the code pad.</summary>
public sealed class SettingsTabController : LanguageChoice
{
    public const float SlowestFollow = 0.1f;
    public const float FastestFollow = 10f;
    public const float UsualFollow = 2f;

    public SceneObject codePad;
    public SceneObject? joystickModeToggleIndicator;
    public bool isJoystickAlternativeMode = true;
    public float centerFollowSpeed = UsualFollow;

    public void UpdateJoystickModeIndicator() => joystickModeToggleIndicator?.Active = isJoystickAlternativeMode;

    public void OpenCodePad() => codePad.Active = true;

    public void RefreshLevel() => Scene.Load(Scene.Current.Name);

    public void ToggleJoystickMode()
    {
        isJoystickAlternativeMode = !isJoystickAlternativeMode;
        Preferences.SetFlag(Keys.JoystickAlternativeMode, isJoystickAlternativeMode);
        Preferences.Flush();
        UpdateJoystickModeIndicator();
    }

    public void SetCenterFollowSpeed(float speed)
    {
        centerFollowSpeed = WithinRange(speed);
        Preferences.SetFloat(Keys.JoystickCenterFollowSpeed, centerFollowSpeed);
        Preferences.Flush();
    }

    /// <summary>
    /// A mode that was never stored reads as 1, so the alternative mode starts on. The code pad is
    /// closed last, whatever the scene had it set to.
    /// </summary>
    protected override void OnStart()
    {
        isJoystickAlternativeMode = Preferences.GetInt(Keys.JoystickAlternativeMode, 1) == 1;
        centerFollowSpeed = WithinRange(Preferences.GetFloat(Keys.JoystickCenterFollowSpeed, UsualFollow));
        UpdateJoystickModeIndicator();
        if (Stored == Language.Default) Localization.Language = Language.Default;
        else SelectLanguage(Stored.ToString());
        codePad.Active = false;
    }

    /// <summary>
    /// Applied to loaded speeds as well as newly set ones, so a stored 50 is used as 10 and a 0 as
    /// 0.1.
    /// </summary>
    private static float WithinRange(float speed) => Math.Clamp(speed, SlowestFollow, FastestFollow);
}
