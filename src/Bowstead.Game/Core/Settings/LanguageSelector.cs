namespace Bowstead.Game.Core.Settings;

/// <summary>The first screen of a new game. It starts in the device's language.</summary>
public sealed class LanguageSelector : LanguageChoice
{
    public void StartGame() => Scene.Load(SceneNames.Comic);

    protected override void OnStart() => SelectLanguage(Language.ForDevice(Engine.Current.Outside.DeviceLanguage).Name);
}
