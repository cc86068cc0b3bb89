/*
 * Drives the running game by key and button and checks what it sounds like and what it remembers:
 * effects, music, settings, the code pad and quitting. The sound and music tests begin with Start,
 * which swaps in the small Config below, and then read the voices that the speakers hold; the rest
 * use a plain Sitting with the shipped sounds. Disposing the Sitting ends a test and also fails it
 * if the game logged errors that the test left in place.
 */
namespace Bowstead.Tests.Core;

public class SoundAndSettingsTests
{
    private static readonly SoundName Hum = new("Test", "Hum");

    /// <summary>
    /// Known lengths and volumes make the timings below predictable: the effect lasts 2 seconds,
    /// and a playlist's single 60-second track outlasts the music tests. The object is shared
    /// between tests, so none should change it.
    /// </summary>
    private static readonly AudioConfig Config = new()
    {
        categories = [new() { name = Hum.Category, clips = [Clip(Hum.Clip, 2)] }],
        playlists = [Playlist(Playlists.Ambient), Playlist(Playlists.Forest)],
    };

    [Fact]
    public void TheFiftyFirstSoundCutsTheOldestWhoseTimeToEndDoesNotCutItInTurn()
    {
        // The fifty start together and are gone by 2.1 seconds, although half pitch would stretch
        // a 2-second clip to 4. The late sound starts at 1 second in the place of the oldest, so
        // an end still due at 2 seconds would silence it early. It must outlive that moment and
        // end at 3.
        using var game = Start(SceneNames.TranslationsMenu);
        for (var i = 0; i < 50; i++) Hum.Play(pitch: 0.5f);
        game.Seconds(1);
        Hum.Play(volume: 0.5f);
        Assert.Equal(50, Hums(game).Count);

        game.Seconds(1.1f);
        Assert.Equal(0.5f, Assert.Single(Hums(game)).Volume);
        game.Seconds(1);
        Assert.Empty(Hums(game));
    }

    [Fact]
    public void StoppingALoopSparesAPlainPlayAndUnknownOrMutedSoundsAreSilent()
    {
        // Three seconds is longer than the clip, so the loop is still there only because it
        // repeats. After StopLoop the plain play must be the one voice left, with nothing added by
        // the unknown clip or the muted category.
        using var game = Start(SceneNames.TranslationsMenu);
        Hum.Play(loop: true);
        game.Seconds(3);
        Hum.Play();
        Assert.Equal(2, Hums(game).Count);

        Hum.StopLoop();
        (Hum with { Clip = "Other" }).Play();
        AudioManager.Instance.SetCategoryMute(Hum.Category, true);
        Hum.Play();
        Assert.False(Assert.Single(Hums(game)).Loop);
    }

    [Fact]
    public void MusicCrossFadesAndOnceSwitchedOffStaysOffInEveryScene()
    {
        using var game = Start(SceneNames.Home);
        game.Seconds(1);
        MusicManager.Instance.PlayPlaylist(Playlists.Forest);
        game.Seconds(0.5f);
        // Halfway through a one-second fade, both tracks stand at half of their 0.8.
        Assert.Equal([0.4f, 0.4f], game.Engine.Speakers.Voices.Select(voice => MathF.Round(voice.Volume, 1)));

        game.Tap(Key.Escape);
        game.Click("Music");
        Assert.Empty(game.Engine.Speakers.Voices);
        Scene.Load(SceneNames.Beach);
        game.Seconds(1);
        Assert.Empty(game.Engine.Speakers.Voices);

        game.Tap(Key.Escape);
        game.Click("Music");
        // Switching music on again brings Ambient at its full 0.8 straight away, without a fade,
        // even though the scene is now Beach.
        Assert.True(Assert.Single(game.Engine.Speakers.Voices) is { Clip.Name: Playlists.Ambient, Volume: 0.8f });
    }

    [Theory]
    [InlineData(SceneNames.Home, Playlists.Ambient)]
    [InlineData(SceneNames.Beach, Playlists.Forest)]
    public void APlaceFadesToItsOwnMusicWhicheverSourceWasPlaying(string scene, string playlist)
    {
        using var game = Start(SceneNames.TranslationsMenu);
        game.Seconds(1);
        // The second visit starts from the voice that the first one left, so the fade is checked
        // from two starting points. The old voice must still sound after half a second and be gone
        // after one and a half.
        for (var visit = 0; visit < 2; visit++)
        {
            var before = Assert.Single(game.Engine.Speakers.Voices).PlayId;
            Scene.Load(scene);
            game.Seconds(0.5f);
            Assert.Contains(game.Engine.Speakers.Voices, voice => voice.PlayId == before);
            game.Seconds(1);
            Assert.Equal(playlist, Assert.Single(game.Engine.Speakers.Voices).Clip.Name);
        }
    }

    [Fact]
    public void SettingsSurviveARestartAndTheFrameRateWaitsForTheNextScene()
    {
        using var game = new Sitting();
        game.Tap(Key.Escape);
        foreach (var row in (string[])["All sound", "High frame rate", "Stick follows", "Slider", "Indonesian"]) game.Click(row);
        // The language changes at once, but the frame rate stays at 60 until the restart below
        // loads a scene and makes it 144.
        Assert.Equal((60, Languages.Indonesian), (Time.TargetFrameRate, Localization.Language));

        game.Restart();
        var settings = Scene.Find<SettingsTabController>()!;
        Assert.Equal((144, Languages.Indonesian, true),
            (Time.TargetFrameRate, Localization.Language, game.Engine.Speakers.IsPaused));
        Assert.Equal((false, Skin.TabOn), (settings.isJoystickAlternativeMode, settings.btnIndo.Color));
        Assert.InRange(settings.centerFollowSpeed, 5, 5.1f);
    }

    [Fact]
    public void TheCodePadGivesItsGiftOnceIntoTheVisibleBagAndIgnoresAWrongCode()
    {
        using var game = new Sitting();
        var gift = CodePadTable.Shipped.Codes.Gift;
        game.Tap(Key.Escape);
        // An empty code and a wrong one come first and must give nothing; the right code is then
        // entered twice, and the totals allow for a single gift.
        foreach (var code in (string[])["", gift + "1", gift, gift])
        {
            game.Click("Footer", "title/logo");
            // Relies on the digit keys following each other in order: '7' becomes Digit0 + 7.
            foreach (var digit in code) game.Tap(Key.Digit0 + (digit - '0'));
            game.Tap(Key.Enter);
        }

        Assert.Equal((100, 322), (Bag.Count(ItemNames.Wood), Bag.Count(ItemNames.Coin)));
    }

    [Theory]
    [InlineData(SceneNames.TranslationsMenu, false)]
    [InlineData(SceneNames.Home, true)]
    public void QuitAsksFirstThenTheWindowClosesAndWhatWasGainedIsSaved(string scene, bool throughSettings)
    {
        using var game = new Sitting(scene);
        Preferences.SetInt(Keys.CurrentQuest, 7);
        if (throughSettings) game.Tap(Key.Escape);

        game.Click("Quit the game");
        Assert.False(game.Engine.CloseAsked);
        Assert.Equal(QuitButton.AskingTerm, game.Button("Quit the game")!.Owner.FindBelow<Label>()!.Text);
        // Five seconds withdraw the question, so the next click merely asks again; a click right
        // after that one closes the window.
        game.Seconds(5);
        Assert.Equal(QuitButton.Term, game.Button("Quit the game")!.Owner.FindBelow<Label>()!.Text);
        game.Click("Quit the game");
        Assert.False(game.Engine.CloseAsked);

        game.Click("Quit the game");
        Assert.True(game.Engine.CloseAsked);
        game.Restart();
        Assert.Equal(7, Preferences.GetInt(Keys.CurrentQuest));
    }

    private static SoundClip Clip(string name, float seconds) => new(name, seconds, () => []);

    private static MusicManager.Playlist Playlist(string name) =>
        new() { name = name, tracks = [new() { clip = Clip(name, 60), volume = 0.8f }] };

    private static Sitting Start(string scene) => new(scene, vary: setup =>
        setup with { Game = setup.Game with { Presets = setup.Game.Presets.With<AudioConfig>(_ => Config) } });

    private static List<Voice> Hums(Sitting game)
    {
        // Steps the game before reading, so that the list reflects what the last calls did to the
        // voices.
        game.Frames();
        return [.. game.Engine.Speakers.Voices.Where(voice => voice.Clip.Name == Hum.Clip)];
    }
}
