using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Monkeying;

/// <summary>What must hold after every frame, whatever was pressed.</summary>
public sealed class Watchdog(HeadlessGame game, Tally tally, IStorageBacking? backing = null)
{
    private const float LowestHero = -0.2f;
    private const float HighestHero = 2.5f;

    internal static readonly string[] Purses = [Keys.Gems, Keys.Tickets, Keys.ManaFlasks, Keys.SkillPointsLeft];

    private readonly Stocktaker stocktaker = new(backing, tally);
    private Scene? scene;
    private Location? location;
    private string? screen;

    /// <summary>The hub of the scene at the last look; none where there is no hero.</summary>
    public WireControl? Hub { get; private set; }

    /// <summary>The saves are tampered with at each restart: the game may say so, and may find a debt in a purse.</summary>
    public bool ExpectsDamage { get => stocktaker.ExpectsDamage; init => stocktaker.ExpectsDamage = value; }

    public void Look()
    {
        game.Failures.RemoveAll(IsExpected);
        if (game.Failures is [var first, ..]) throw new FindingException($"The game logged: {first.Text}\n{first.StackTrace}");
        if (scene != Scene.Current) NoteScene();
        if (Hub is null)
        {
            // The world map holds the items too, and pays out of them for what it opens.
            if (VaskSaveLoad.Instance is not null) stocktaker.Look(screens: null, game.SecondsPlayed);
            return;
        }

        if (screen != Hub.uiController.OpenScreen && Hub.uiController.OpenScreen is { } opened) tally.Add("Screens", opened);
        screen = Hub.uiController.OpenScreen;

        var hero = Hub.myHero.Position;
        if (hero.Y is not (> LowestHero and < HighestHero) || location?.Contains(hero) == false)
            throw new FindingException($"The hero is outside the world, at {hero}.");
        if (!ExpectsDamage && Array.Find(Purses, static key => Preferences.GetInt(key) < 0) is { } purse)
            throw new FindingException($"'{purse}' is overdrawn.");
        stocktaker.Look(Hub.uiController, game.SecondsPlayed);
    }

    /// <summary>The game has ended as a player quits it, or with its plug pulled; the next start is on its way.</summary>
    public void Ended(bool isPlugPulled) => stocktaker.Quit(isPlugPulled, game.SecondsPlayed);

    /// <summary>The monkey itself fills the disk now and then.</summary>
    private bool IsExpected(LogEntry entry) =>
        entry.Trouble == StorageTrouble.CannotWrite || (ExpectsDamage && entry.Trouble != StorageTrouble.None);

    private void NoteScene()
    {
        (scene, Hub, screen) = (Scene.Current, Sight.Hub, null);
        location = LocationList.Names.Contains(scene.Name) ? LocationList.Named(scene.Name) : null;
        stocktaker.NoteScene();
        tally.Add("Scenes", scene.Name);
    }
}
