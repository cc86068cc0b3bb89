namespace Bowstead.Tools.Piloting;

/// <summary>From the language screen to waking at Home.</summary>
public sealed class Opening(Pilot pilot)
{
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
        var left = Scene.Current;
        act();
        pilot.Reader.AwaitLeaving(left);
    }

    private void TurnPages()
    {
        var comic = Scene.Find<ComicDirector>()!;
        while (!Preferences.IsSet(Keys.ComicFinished))
        {
            Hands.Wait(1.5f);
            Hands.Click(comic.btn);
        }
    }

    private void Graduate()
    {
        pilot.Reader.HearOut();
        var ceremony = Scene.All<CeremonySensor>().First(sensor => !sensor.isBar);
        pilot.Legs.TryWalk(ceremony.Position, () => Sight.Screens.someScreenOpened);
        pilot.Reader.HearOut();
        var academy = Scene.Find<AcademyCinematic>()!;
        Hands.Expect(() => academy.portalInteraction.Active, "the academy's portal");
        pilot.Traveller.Pass(academy.portalInteraction.FindBelow<InteractionTrigger>()!.PortalClickController!);
    }
}
