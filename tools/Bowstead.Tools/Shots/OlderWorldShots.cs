/*
 * Photographs two scenes by driving them live: the chapter menu is walked through with keys over
 * prepared progress, while the workshop is toured by standing the hero beside one object after
 * another. Each capture follows a run that lets the last action show.
 */
namespace Bowstead.Tools.Shots;

/// <summary>The chapter menu, and the world's benches in the workshop.</summary>
public sealed class OlderWorldShots : IAlbum
{
    public IEnumerable<Shot> Shots => [new("older-world/chapter", Chapters), new("older-world/bench", Benches)];

    private static void Chapters(Studio studio)
    {
        studio.Open(SceneNames.ChapterMenu, () =>
        {
            Preferences.SetInt(Keys.TotalEnergy, 4);
            Preferences.SetFlag(Keys.ChapterCleared(1));
            Preferences.SetFlag(Keys.ChapterCleared(2));
            Preferences.SetInt(Keys.BestResult(SceneNames.Darkwood), 61);
            Preferences.SetInt(Keys.BestResult(SceneNames.Cemetery), 42);
        });
        // The key is tapped after its picture and so leads to the next one: A goes from 3 to 2 and
        // from 2 to 1, and E pressed on 1 gives the no-energy picture.
        foreach (var (name, nextKey) in ((string, Key)[])[("3", Key.A), ("2", Key.A), ("1", Key.E), ("no-energy", Key.Escape)])
        {
            studio.Run(1.2f);
            studio.Capture(name);
            studio.Engine.Input.Tap(nextKey);
        }
    }

    private static void Benches(Studio studio)
    {
        studio.Open(SceneNames.Workshop);
        studio.Run(1);
        var tree = Scene.Find<ResourceZone>()!;
        Outing.StandAt(tree.Position.Flat() + new Vector3(0.6f, 0, 0));
        studio.Run(1);
        studio.Capture("zone");
        // Digging is started by a direct call, so this picture does not depend on a key press.
        tree.StartDigging();
        studio.Run(2);
        studio.Capture("chopping");

        Outing.StandAt(Scene.Find<InteractionClick>()!.Position.Flat() + Vector3.UnitX);
        studio.Run(1);
        studio.Capture("marker");

        var portal = Scene.Find<ContractPortal>()!;
        portal.Open();
        Outing.StandAt(portal.Position + Vector3.UnitX * 1.5f);
        studio.Run(1.6f);
        studio.Capture("portal");
    }
}
