/*
 * Reads the dialogs of all scenes together on first use; a scene without an entry gets an empty
 * array, not null.
 */
namespace Bowstead.Content.Data;

public static class DialogScripts
{
    private static readonly Lazy<Dictionary<string, DialogPreset[]>> ByScene =
        new(() => Yaml.Load<Dictionary<string, DialogPreset[]>>("data/dialogs.yaml"));

    /// <summary>Most scenes have none.</summary>
    public static DialogPreset[] Of(string scene) => ByScene.Value.GetValueOrDefault(scene, []);
}
