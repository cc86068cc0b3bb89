namespace Bowstead.Tests.Tools;

/// <summary>
/// Faults that the game does not have, planted from outside while the monkey plays: each loses or makes one thing, once,
/// and remembers its name, so that a finding can be told from any other.
/// </summary>
internal abstract class PlantedFault
{
    private const double SecondsBeforeHarm = 5;

    public string? Touched { get; protected set; }

    /// <summary>Whatever stands between the game and its saves.</summary>
    public virtual Func<EngineSetup, EngineSetup>? Between(MemoryBacking saves) => null;

    public virtual void AfterFrame(HeadlessGame game)
    {
    }

    protected static bool IsReady(HeadlessGame game) =>
        game.SecondsPlayed > SecondsBeforeHarm && VaskSaveLoad.Instance is not null
        && Sole<VaskSceneManager>.Current?.IsTransitioning() != true;

    /// <summary>A stack of the bag, the equipment or a chest of storage.</summary>
    protected static VaskItemClass? AnOwnedStack(HeadlessGame game) =>
        VaskInventory.Instance.GetItems().Where(stack => Stock(stack) && stack.quantity > 1)
            .OrderBy(stack => stack.itemName, StringComparer.Ordinal).Skip(game.Engine.Setup.Seed % 3).FirstOrDefault()
        ?? VaskInventory.Instance.GetItems().FirstOrDefault(stack => Stock(stack) && stack.quantity > 0);

    /// <summary>Harms the stack, saved or not, and notes its name.</summary>
    protected void Harm(VaskItemClass stack, bool isLoss, bool isSaved)
    {
        Touched = stack.itemName;
        if (isLoss) VaskInventory.Instance.Nulify(stack.location, stack.indexInLocation);
        else stack.quantity++;
        if (isSaved) VaskInventory.Instance.TriggerSave();
    }

    private static bool Stock(VaskItemClass stack) =>
        stack.location is Places.Inventory or Places.Equipment or Places.Woodbox0 && stack.itemName != ItemNames.Coin;
}

/// <summary>In the middle of play.</summary>
internal sealed class InPlay(bool isLoss, bool isSaved) : PlantedFault
{
    public override void AfterFrame(HeadlessGame game)
    {
        if (Touched is null && IsReady(game) && AnOwnedStack(game) is { } stack) Harm(stack, isLoss, isSaved);
    }
}

/// <summary>As the next scene has loaded, in the frame in which it did.</summary>
internal sealed class AtASceneChange(bool isLoss) : PlantedFault
{
    private Scene? seen;

    public override void AfterFrame(HeadlessGame game)
    {
        var isNew = seen is not null && seen != Scene.Current;
        seen = Scene.Current;
        if (Touched is null && isNew && IsReady(game) && AnOwnedStack(game) is { } stack) Harm(stack, isLoss, isSaved: true);
    }
}

/// <summary>The item file that a restart reads lacks a stack, or holds one more of it than was written.</summary>
internal sealed class AtARestart(bool isLoss) : PlantedFault
{
    public override Func<EngineSetup, EngineSetup> Between(MemoryBacking saves) =>
        setup => setup with { Storage = new Reading(saves, this) };

    private string? Spoil(string? text)
    {
        if (text is null || Touched is not null) return text;
        var data = Json.Read<GameData>(text);
        var stack = data.items.Find(stack => stack.location is Places.Inventory or Places.Equipment && stack.quantity > 0);
        if (stack is null) return text;
        Touched = stack.itemName;
        if (isLoss) data.items.Remove(stack);
        else stack.quantity++;
        return Json.Write(data, indented: true);
    }

    /// <summary>Spoils the second start's read of the items, not the first, which is what the monkey drew.</summary>
    private sealed class Reading(MemoryBacking saves, AtARestart plant) : IStorageBacking
    {
        private int reads;

        public bool IsSlow => saves.IsSlow;

        public string? Read(string name) =>
            name == SaveFiles.Items && reads++ == 1 ? plant.Spoil(saves.Read(name)) : saves.Read(name);

        public void Replace(string name, string text, string? keepOldAs) => saves.Replace(name, text, keepOldAs);

        public void Rename(string name, string newName) => saves.Rename(name, newName);

        public void Delete(string name) => saves.Delete(name);
    }
}

/// <summary>From some moment on, each write of the item file leaves out one kind of item; the staged copy still has it.</summary>
internal sealed class InEveryWrite : PlantedFault
{
    private const int WritesBeforeHarm = 1;

    public override Func<EngineSetup, EngineSetup> Between(MemoryBacking saves) =>
        setup => setup with { Storage = new Writing(saves, this) };

    private string Spoil(string text)
    {
        var data = Json.Read<GameData>(text);
        Touched ??= data.items.Find(stack => stack.location != Places.Furnace && stack.itemName != ItemNames.Coin)?.itemName;
        return data.items.RemoveAll(stack => stack.itemName == Touched) == 0 ? text : Json.Write(data, indented: true);
    }

    private sealed class Writing(MemoryBacking saves, InEveryWrite plant) : IStorageBacking
    {
        private int writes;

        public bool IsSlow => saves.IsSlow;

        public string? Read(string name) => saves.Read(name);

        public void Replace(string name, string text, string? keepOldAs)
        {
            saves.Replace(name, name == SaveFiles.Items && ++writes > WritesBeforeHarm ? plant.Spoil(text) : text, keepOldAs);
        }

        public void Rename(string name, string newName) => saves.Rename(name, newName);

        public void Delete(string name) => saves.Delete(name);
    }
}
