/*
 * Opens the map scene with prepared progress and captures it as it moves: first the arrival and
 * the journey after it, then a stop at each scene that the travel button lists.
 */
namespace Bowstead.Tools.Shots;

public sealed class WorldMapShots : IAlbum
{
    public IEnumerable<Shot> Shots => [new("world-map/first", FirstJourney), new("world-map/island", Islands)];

    private static void FirstJourney(Studio studio)
    {
        studio.Open(SceneNames.Map, () => Preferences.SetInt(Keys.CurrentQuest, 4));
        studio.Run(0.7f);
        studio.Capture("arriving");
        studio.Run(3);
        studio.Capture("journey");
    }

    private static void Islands(Studio studio)
    {
        studio.Open(SceneNames.Map, () =>
        {
            // Looks up the first quest that targets the tower, so the shot keeps to that quest if
            // the chain is reordered.
            Preferences.SetInt(Keys.CurrentQuest, Array.FindIndex(QuestChain.All, quest => quest.targetName == SceneNames.Tower));
            Preferences.SetInt(Keys.ManaFlasks, 7);
            foreach (var scene in (string[])[SceneNames.Darkwood, SceneNames.Desert,
                SceneNames.Swamp]) Preferences.SetFlag(Keys.Unlocked(scene));
            Preferences.SetStamp(Keys.FirstEntered(SceneNames.Darkwood), Time.Now.AddMinutes(-20));
        });
        Bag.Give("Tower Sigil", 1);
        studio.Run(2);
        foreach (var (index, scene) in Scene.Find<Dragger>()!.TravelBtn.Get<EnterLocationButton>().sceneNames.Index())
        {
            // The goal is a position in the button's own list, so the pictures follow its order.
            Scene.Find<MapGlide>()!.Goal = index;
            studio.Run(1.5f);
            studio.Capture(scene.ToLowerInvariant());
        }
    }
}
