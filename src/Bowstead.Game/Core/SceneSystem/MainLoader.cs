/*
 * Opens Home if the comic is marked as finished, and the translations menu otherwise.
 */
namespace Bowstead.Game.Core.SceneSystem;

/// <summary>Chooses the first real scene.</summary>
public sealed class MainLoader : Component
{
    protected override void OnStart() =>
        Scene.Load(Preferences.IsSet(Keys.ComicFinished) ? SceneNames.Home : SceneNames.TranslationsMenu);
}
