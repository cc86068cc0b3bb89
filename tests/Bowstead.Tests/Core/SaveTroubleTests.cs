/*
 * Damages one save file at a time, or refuses writes, and checks that the game plays on, tells the
 * player and loses no more than it must. Play makes one good save, which Played holds and each
 * case copies. Visit starts a game on a copy, goes through the scenes and reports what was
 * recalled from each file and which toasts appeared. A damaged visit is then compared with
 * Remembered, the same visit on the good save. The last test leaves files undamaged and makes the
 * storage refuse writes for a while.
 */
using System.Text.RegularExpressions;
using Bowstead.Tools.Monkeying;

namespace Bowstead.Tests.Core;

/// <summary>The real game on a save folder that has been damaged, or that cannot be written.</summary>
public class SaveTroubleTests
{
    private const int LateQuest = 60;
    private const string Buff = "Experience Potion";

    private static readonly string BeachFile = SaveFiles.Location(SceneNames.Beach);

    /// <summary>For each file the scene that reads it, and something that the game knows only from it.</summary>
    private static readonly (string File, string Scene, Func<object> Recall)[] Files =
    [
        (Preferences.FileName, SceneNames.Home, () => Preferences.GetInt(Keys.CurrentQuest)),
        (SaveFiles.Items, SceneNames.Home, () => Bag.Count(ItemNames.Coin)),
        (SaveFiles.Buildings, SceneNames.Home, () => Scene.Find<BuildingControl>()!.Named(BuildingNames.Anvil).Position),
        (SaveFiles.Library, SceneNames.Home, () => FileStore.ReadText(SaveFiles.Library)!),
        (SaveFiles.Buffs, SceneNames.Home, () => WireManager.Wires.buffManager.GetBuffByName(Buff) != null),
        (BeachFile, SceneNames.Beach,
            () => string.Join(' ', CurrentLocationData.monuments.Concat(CurrentLocationData.EnemyType))),
    ];

    /// <summary>
    /// Each harm is a pure function of the good text, so a failing case can be repeated. Noise
    /// turns the letter c at index i into c * (i + 7) % 251: an opening brace, 123, at index 0
    /// gives 861 % 251 = 108. For null lists, the pattern works only on text that starts with an
    /// object, and replaces lists, objects and strings that follow a colon.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Harms = new()
    {
        ["empty"] = _ => "",
        ["cut short"] = text => text[..(text.Length / 2)],
        ["noise"] = text => string.Concat(text.Select((letter, index) => (char)(letter * (index + 7) % 251))),
        ["another shape"] = _ => "[1, 2]",
        ["wrong types"] = text => Tampering.Number().Replace(text, "\"many\""),
        ["nulls"] = text => Tampering.Number().Replace(text, "null"),
        ["null lists"] = text => Regex.Replace(text, @"(?<=^\{.*?:\s*)(\[[^\]]*\]|\{[^}]*\}|""[^""]*"")", "null",
            RegexOptions.Singleline),
        ["beyond any type"] = text => Tampering.Number().Replace(text, "1e99"),
        ["huge"] = text => Tampering.Number().Replace(text, $"{int.MaxValue}"),
        ["negative"] = text => Tampering.Number().Replace(text, $"{int.MinValue}"),
    };

    /// <summary>
    /// Both are made once, on first use, and shared by all cases. Played must therefore be copied
    /// before a game runs on it, since a game writes to its storage.
    /// </summary>
    private static readonly Lazy<MemoryBacking> Played = new(Play);
    private static readonly Lazy<Dictionary<string, object>> Remembered = new(() => Visit(Played.Value.Copy()).Recalled);

    /// <summary>
    /// Six files times ten harms make 60 cases, each of which is visited twice, with and without a
    /// good copy.
    /// </summary>
    public static IEnumerable<object[]> Damages =>
        from file in Files from harm in Harms.Keys select new object[] { file.File, harm };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsKeptAndToldOfAndHarmsNoOther(string file, string harm)
    {
        // Any whole number is a possible preference: those are used as they are read, and the game must only play on.
        var goesUnnoticed = (file, harm) is (Preferences.FileName, "huge" or "negative");
        foreach (var hasGoodCopy in (bool[])[true, false])
        {
            var saves = Played.Value.Copy();
            // Has to come before the damage below, or the previous copy would be as broken as the
            // file itself.
            if (hasGoodCopy) saves.Files[file + FileStore.PreviousSuffix] = saves.Files[file];
            else saves.Files.Remove(file + FileStore.PreviousSuffix);
            var damaged = saves.Files[file] = Harms[harm](saves.Files[file]);

            var (recalled, toasts) = Visit(saves);

            // Names the files whose recalled value differs from that of the undamaged visit.
            var lost = Remembered.Value.Keys.Where(each => !recalled[each].Equals(Remembered.Value[each]));
            if (goesUnnoticed)
            {
                // Changed numbers in the preferences are still valid, so there is no toast or kept
                // file to look for. The location may be lost along with them, but no other file.
                Assert.Empty(lost.Except([file, BeachFile]));
                continue;
            }

            // A location's file counts only while the preferences say that the location has been generated.
            string[] mayBeLost = hasGoodCopy ? [] : file == Preferences.FileName ? [file, BeachFile] : [file];
            Assert.Empty(lost.Except(mayBeLost));
            // The toasts are a set, so one message seen in both scenes counts once, while a
            // second, different message fails the case.
            Assert.Equal([hasGoodCopy ? "Save restored" : "Save lost"], toasts);
            // The broken text must be set aside unchanged, and for this file alone.
            var kept = Assert.Single(saves.Files, each => each.Key.EndsWith(FileStore.DamagedSuffix));
            Assert.Equal((file + FileStore.DamagedSuffix, damaged), (kept.Key, kept.Value));
        }
    }

    [Fact]
    public void AFullDiskIsToldOfEvenOnAScreenAndSavingResumesWhenThereIsRoom()
    {
        using var game = new Sitting(SceneNames.Beach);
        var before = game.Saves.Copy();
        game.Saves.RefusesWrites = true;
        // An open screen stops game time, and both the attempt to save and its toast must come
        // through all the same.
        game.Tap(Key.I);
        Bag.Give(ItemNames.Wood, 5);
        game.Seconds(3);
        Assert.Equal((ScreenNames.Inventory, "Cannot save"), (game.Screens.OpenScreen, Toast()));

        game.Tap(Key.Escape);
        game.Seconds(10);
        Assert.Null(Toast());
        // After all this time the storage still equals the copy taken before the first refusal.
        Assert.Equal(before.Files, game.Saves.Files);

        game.Saves.RefusesWrites = false;
        game.Seconds(3);
        // Takes out only the failures that the refused writes were bound to cause; others stay on
        // record.
        game.Failures.RemoveAll(error => error.Trouble == StorageTrouble.CannotWrite);
        // The first game is still open, so the second sees only what had been written while
        // playing, as after a sudden end.
        using var afterAKill = new HeadlessGame(scene: SceneNames.Beach, storage: game.Saves.Copy());
        Assert.Equal((5, 5), (Bag.Count(ItemNames.Wood), Preferences.GetInt(Keys.Obtained(ItemNames.Wood))));
    }

    /// <summary>
    /// Only a fully visible toast counts; one that is fading in or out gives null.
    /// </summary>
    private static string? Toast() => Scene.Find<ErrorPanel>() is { canvasGroup.Alpha: 1 } toast ? toast.errorText.Term : null;

    private static MemoryBacking Play()
    {
        var saves = Hoard.At(LateQuest, new Dice(1));
        using var game = new HeadlessGame(scene: SceneNames.Beach, storage: saves);
        game.Run(0.1f);
        WireManager.Wires.buffManager.AddBuff(BuffCatalogue.Get(Buff));
        // The caller gets the same object that the game writes to, so anything stored while the
        // game is being disposed is included.
        return saves;
    }

    /// <summary>Starts as a player would, and walks about in each scene that has a file.</summary>
    private static (Dictionary<string, object> Recalled, HashSet<string> Toasts) Visit(MemoryBacking saves)
    {
        var (recalled, toasts) = (new Dictionary<string, object>(), new HashSet<string>());
        var dice = new Dice(1);
        // Fixed seeds make each visit take the same course, so a difference in what is recalled
        // comes from the damage.
        using var game = new HeadlessGame(seed: 2, storage: saves);
        game.Run(0.1f);
        // Grouping loads each scene once for all its files: Home for five of them, then Beach for
        // its own.
        foreach (var files in Files.GroupBy(file => file.Scene))
        {
            if (Scene.Current.Name != files.Key) Scene.Load(files.Key);
            game.Run(0.4f);
            // Recalled before the walk, which could itself change coins, quests or buildings.
            foreach (var (file, _, recall) in files) recalled[file] = recall();
            if (Toast() is { } toast) toasts.Add(toast);
            var watchdog = new Watchdog(game, new Tally()) { ExpectsDamage = true };
            new WayOut(new Paws(game, dice, watchdog), dice, watchdog).Find();
        }

        return (recalled, toasts);
    }
}
