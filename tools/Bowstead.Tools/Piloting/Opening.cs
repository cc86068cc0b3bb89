/*
 * Plays through the opening scenes in their order, entering at whichever one is current. Each test
 * in Watch reads the scene afresh, so finishing one step leads into the next, and steps already
 * behind are skipped. Leave wraps the simple scenes, while the academy is left through its portal.
 */
namespace Bowstead.Tools.Piloting;

/// <summary>From the language screen, or wherever in the opening the game is, to waking at Home.</summary>
public sealed class Opening(Pilot pilot)
{
    private const float SecondsToReadAPanel = 1.5f;

    /// <summary>What the academy's marker points at; null in any other scene.</summary>
    public static SceneObject? Goal => Sight.Here == SceneNames.HeroAcademy ? Sight.Wires.questPoint.target : null;

    private Hands Hands => pilot.Hands;

    public void Watch()
    {
        if (Sight.Here == SceneNames.TranslationsMenu) Leave(() => Hands.Tap(Key.Enter));
        if (Sight.Here == SceneNames.Comic) Leave(TurnPages);
        if (Sight.Here == SceneNames.HeroAcademy) Graduate();
        pilot.Reader.HearOut();
    }

    private void Leave(Action act)
    {
        // Taken before acting, because AwaitLeaving compares the current scene with this one.
        var left = Scene.Current;
        act();
        pilot.Reader.AwaitLeaving(left);
    }

    private void TurnPages()
    {
        var comic = Scene.Find<ComicDirector>()!;
        // The saved flag ends the loop, so the number of panels need not be known.
        while (!Preferences.IsSet(Keys.ComicFinished))
        {
            Hands.Wait(SecondsToReadAPanel);
            Hands.Click(comic.btn);
        }
    }

    private void Graduate()
    {
        pilot.Reader.HearOut();
        // Arrival is a screen opening, not a distance; the HearOut that follows clicks it away.
        pilot.Legs.TryWalk(Goal!.Position, () => Sight.Screens.someScreenOpened);
        pilot.Reader.HearOut();
        var academy = Scene.Find<AcademyCinematic>()!;
        Hands.Expect(() => academy.portalInteraction.Active, "the academy's portal");
        pilot.Traveller.Pass(academy.portalInteraction.FindBelow<InteractionTrigger>()!.PortalClickController!);
    }
}
