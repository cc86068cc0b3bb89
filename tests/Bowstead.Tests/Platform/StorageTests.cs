/*
 * Tests saved files and preferences from the call that writes them to the backing that holds them.
 * A Sandbox stands for one run of the game: writes are queued in it, reach the backing when a
 * frame ends or the sandbox is disposed, and are read back by a later sandbox on the same backing.
 * Most tests share an in-memory backing, which can refuse writes, announce changes and be copied
 * as if the process had died at that moment. The disk test uses a temporary folder instead.
 */
namespace Bowstead.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    private const string Name = "camp.json";

    private readonly MemoryBacking memory = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bowstead-");

    /// <summary>
    /// Runs after the test method has returned, so the disk backing opened there with using has
    /// already let go of the folder.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ARecordIsItsFieldsAndReachesTheBackingAtTheEndOfTheFrame()
    {
        using var box = new Sandbox(storage: memory);
        // NaN has no form in JSON and is expected as 0. The picture field and the computed Twice
        // are expected to be absent from the text.
        FileStore.WriteJson(Name, new Camp { name = "Og'Marg", place = new(1, float.NaN, 3), banner = Color.Red, logs = 2 });
        // The read sees the queued record although the backing is still empty, so a caller can
        // read its own write within the frame.
        Assert.Equal(Color.Red, FileStore.ReadJson<Camp>(Name)!.banner);
        Assert.Empty(memory.Files);

        box.Frames();
        Assert.Equal("""{"name":"Og'Marg","place":{"x":1,"y":0,"z":3},"banner":{"r":1,"g":0,"b":0,"a":1},"logs":2}""",
            memory.Files[Name]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"name\":\"cut")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"other\":1}")]
    [InlineData("{\"name\":null}")]
    [InlineData("{\"logs\":\"many\"}")]
    [InlineData("{\"logs\":99999999999}")]
    [InlineData("{\"logs\":-1}")]
    [InlineData("{\"place\":{\"x\":1e99}}")]
    public void ADamagedFileIsKeptReportedAndReplacedByItsPreviousCopy(string damage)
    {
        // Two runs leave 2 in the file and 1 in its previous copy, which is the value that must
        // come back.
        SaveInTurn(memory, 1, 2);
        memory.Files[Name] = damage;

        using (var box = new Sandbox(storage: memory))
        {
            // The check passed in is what turns down a count of -1, which is well-formed JSON and
            // fits the field.
            Assert.Equal(1, FileStore.ReadJson<Camp>(Name, camp => camp.logs >= 0)!.logs);
            Assert.Single(box.Failures);
            box.Failures.Clear();
            FileStore.WriteJson(Name, new Camp { logs = 3 });
        }

        Assert.Equal(damage, memory.Files[Name + FileStore.DamagedSuffix]);
        // The save of 3 must not push the damaged text into the previous copy, so that still holds
        // 1.
        Assert.Equal(1, Json.Read<Camp>(memory.Files[Name + FileStore.PreviousSuffix]).logs);
        Assert.Equal(3, Json.Read<Camp>(memory.Files[Name]).logs);
    }

    [Fact]
    public void AFailingWriteIsReportedOnceLeavesTheOldSaveAndResumes()
    {
        SaveInTurn(memory, 1);
        using var box = new Sandbox(storage: memory);
        var failures = 0;
        memory.RefusesWrites = true;
        FileStore.WriteJson(Name, new Camp { logs = 2 }, onFailure: _ => failures++);
        // Ten seconds leave room for many retries, yet the callback may run only once.
        box.Seconds(10);
        Assert.Equal((1, 1), (failures, Json.Read<Camp>(memory.Files[Name]).logs));

        memory.RefusesWrites = false;
        // Nothing is written anew here: the queued record has to go out by itself once the backing
        // accepts writes.
        box.Seconds(3);
        Assert.Equal(2, Json.Read<Camp>(memory.Files[Name]).logs);
    }

    [Fact]
    public void WheneverTheProcessDiesTheFilesOfOneActionAreAllOldOrAllNew()
    {
        using (new Sandbox(storage: memory)) Trade(gems: 5, logs: 0);
        var deaths = new List<MemoryBacking>();
        // Subscribed after the first run has saved, so the copies show only the states that the
        // second run passes through.
        memory.Changing += () => deaths.Add(memory.Copy());
        using (new Sandbox(storage: memory)) Trade(gems: 4, logs: 1);

        var found = deaths.ConvertAll(left =>
        {
            using var restarted = new Sandbox(storage: left);
            return (Preferences.GetInt("gems"), FileStore.ReadJson<Camp>(Name)!.logs);
        });
        // Distinct keeps the order of first appearance, so this demands the old pair, then the new
        // one, and no mixture such as (4, 0).
        Assert.Equal([(5, 0), (4, 1)], found.Distinct());

        static void Trade(int gems, int logs)
        {
            Preferences.SetInt("gems", gems);
            FileStore.WriteJson(Name, new Camp { logs = logs });
        }
    }

    [Fact]
    public void ADiskFolderIsExclusiveRecoversFromNoiseAndForgetsADeletedFileWhole()
    {
        using var disk = new DiskBacking(folder.FullName);
        Assert.Throws<StorageUnavailableException>(() => new DiskBacking(folder.FullName));
        SaveInTurn(disk, 1, 2);
        byte[] noise = [0xc3, 0x28, 0, 0xff];
        var path = Path.Combine(folder.FullName, Name);
        // The path names the save file written just above, and a file cannot serve as the folder.
        Assert.Throws<StorageUnavailableException>(() => new DiskBacking(path));
        File.WriteAllBytes(path, noise);

        using (new Sandbox(storage: disk)) Assert.Equal(1, FileStore.ReadJson<Camp>(Name, onDamage: _ => { })!.logs);
        using (new Sandbox(storage: disk)) FileStore.Delete(Name);

        // Deleting removes the save and its previous copy; the one file left is the damaged copy,
        // with its bytes unchanged.
        Assert.Equal(noise, File.ReadAllBytes(Assert.Single(folder.GetFiles(Name + "*")).FullName));
    }

    [Fact]
    public void AFileNameCannotLeaveTheFolder()
    {
        using var box = new Sandbox();
        Assert.Throws<ArgumentException>(() => FileStore.WriteText("a/../../b", ""));
    }

    [Fact]
    public void PreferencesSurviveAKillAfterASecondAndGoOutWithAnyOtherFile()
    {
        using var box = new Sandbox(storage: memory);
        var stamp = Time.Now;
        Preferences.SetStamp("clock", stamp);
        Preferences.SetString("noise", "not a clock");
        Preferences.Add("Current Quest", int.MaxValue);
        box.Frames();
        // Adds one to a value already at the top of the range; it has to stay there rather than
        // wrap to a negative number.
        Preferences.Add("Current Quest");
        Preferences.SetFloat("speed", 0.5f);
        box.Seconds(1);
        Preferences.Add("gems", 2);
        box.Frames();
        Preferences.Add("gems", -1);
        // The gems went from 2 to 1 less than a second ago. Writing any file takes the pending
        // preferences along, so the copy below must hold 1.
        FileStore.WriteText("bought", "");
        box.Frames();

        using var restarted = new Sandbox(storage: memory.Copy());
        Assert.Equal(int.MaxValue, Preferences.GetInt("Current Quest"));
        Assert.Equal((0.5f, 1), (Preferences.GetFloat("speed"), Preferences.GetInt("gems")));
        // A stamp that cannot be read counts as the present moment, while one that was never set
        // gives null.
        Assert.Equal([stamp, Time.Now, null], new[] { "clock", "noise", "absent" }.Select(Preferences.GetStamp));
    }

    /// <summary>
    /// Saves each count in a run of its own, so that every save turns the one before it into the
    /// previous copy.
    /// </summary>
    private static void SaveInTurn(IStorageBacking backing, params int[] counts)
    {
        foreach (var logs in counts)
        {
            using var box = new Sandbox(storage: backing);
            FileStore.WriteJson(Name, new Camp { logs = logs });
            box.Frames();
        }
    }

    public sealed class Camp
    {
        public string name = "";
        public Vector3 place;
        public Color banner;
        public Sprite? picture = Sprite.Named("items/wood");
        public int logs;

        public int Twice => logs * 2;
    }
}
