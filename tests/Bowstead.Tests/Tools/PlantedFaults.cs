using Bowstead.Tools.Piloting;

namespace Bowstead.Tests.Tools;

/// <summary>
/// Faults that the game does not have, planted from outside while the monkey plays: each loses or makes one thing, once,
/// and remembers its name, so that a finding can be told from any other.
/// </summary>
internal abstract class PlantedFault
{
    private const double SecondsBeforeHarm = 5;

    private Engine? holdingItems;

    public string? Touched { get; protected set; }

    /// <summary>The harm came as a start first loaded the items, which a run with tampered saves is not held to.</summary>
    public bool IsAtALoad { get; protected set; }

    /// <summary>Whatever stands between the game and its saves.</summary>
    public virtual Func<EngineSetup, EngineSetup>? Between(MemoryBacking saves) => null;

    public virtual void AfterFrame(HeadlessGame game)
    {
    }

    protected static bool IsReady(HeadlessGame game) =>
        game.SecondsPlayed > SecondsBeforeHarm && VaskSaveLoad.Instance is not null
        && Sole<VaskSceneManager>.Current?.IsTransitioning() != true;

    /// <summary>Whether the items have come from the save in this frame for the first time since the engine started.</summary>
    /// <remarks>To be asked every frame.</remarks>
    protected bool IsFirstLoad(HeadlessGame game)
    {
        if (VaskSaveLoad.Instance is null || holdingItems == game.Engine) return false;
        holdingItems = game.Engine;
        return true;
    }

    /// <summary>A stack of the bag, the equipment or a chest of storage.</summary>
    protected static VaskItemClass? AnOwnedStack(HeadlessGame game) =>
        VaskInventory.Instance.GetItems().Where(stack => Stock(stack) && stack.quantity > 1)
            .OrderBy(stack => stack.itemName, StringComparer.Ordinal).Skip(game.Engine.Setup.Seed % 3).FirstOrDefault()
        ?? VaskInventory.Instance.GetItems().FirstOrDefault(stack => Stock(stack) && stack.quantity > 0);

    /// <summary>Harms the stack, saved or not, and notes its name: a loss of all of it, or of so many.</summary>
    protected void Harm(VaskItemClass stack, bool isLoss, bool isSaved, int? howMany = null)
    {
        Touched = stack.itemName;
        var isAll = howMany is null || howMany >= stack.quantity;
        if (isLoss && isAll) VaskInventory.Instance.Nulify(stack.location, stack.indexInLocation);
        else if (isLoss) stack.quantity -= howMany!.Value;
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
        var isLoad = IsFirstLoad(game);
        if (Touched is not null || !isNew || !IsReady(game) || AnOwnedStack(game) is not { } stack) return;
        Harm(stack, isLoss, isSaved: true);
        IsAtALoad = isLoad;
    }
}

/// <summary>The item file that a restart reads is spoiled in one stack of the bag or the equipment.</summary>
internal abstract class SpoiledRead(Predicate<VaskItemClass> isSpoilable) : PlantedFault
{
    public override Func<EngineSetup, EngineSetup> Between(MemoryBacking saves) =>
        setup => setup with { Storage = new Reading(saves, this) };

    protected abstract void Spoil(GameData data, VaskItemClass stack);

    private string? SpoilText(string? text)
    {
        if (text is null || Touched is not null) return text;
        var data = Json.Read<GameData>(text);
        var stack = data.items.Find(stack => stack.location is Places.Inventory or Places.Equipment && isSpoilable(stack));
        if (stack is null) return text;
        Touched = stack.itemName;
        Spoil(data, stack);
        return Json.Write(data, indented: true);
    }

    /// <summary>Spoils the second start's read of the items, not the first, which is what the monkey drew.</summary>
    private sealed class Reading(MemoryBacking saves, SpoiledRead plant) : IStorageBacking
    {
        private int reads;

        public bool IsSlow => saves.IsSlow;

        public string? Read(string name) =>
            name == SaveFiles.Items && reads++ == 1 ? plant.SpoilText(saves.Read(name)) : saves.Read(name);

        public void Replace(string name, string text, string? keepOldAs) => saves.Replace(name, text, keepOldAs);

        public void Rename(string name, string newName) => saves.Rename(name, newName);

        public void Delete(string name) => saves.Delete(name);
    }
}

/// <summary>The item file that a restart reads lacks a stack, or holds one more of it than was written.</summary>
internal sealed class AtARestart(bool isLoss) : SpoiledRead(stack => stack.quantity > 0)
{
    protected override void Spoil(GameData data, VaskItemClass stack)
    {
        if (isLoss) data.items.Remove(stack);
        else stack.quantity++;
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

/// <summary>A making at a station that takes one more of an ingredient than its recipe names, or one fewer.</summary>
internal sealed class InATrade(bool isLoss) : PlantedFault
{
    private Dictionary<string, int> obtained = [];

    public override void AfterFrame(HeadlessGame game)
    {
        var now = ItemCatalogue.All.ToDictionary(
            preset => preset.itemName, preset => Preferences.GetInt(Keys.Obtained(preset.itemName)));
        var made = now.Keys.FirstOrDefault(item => now[item] > obtained.GetValueOrDefault(item, int.MaxValue));
        obtained = now;
        if (Touched is not null || made is null || !IsReady(game)) return;
        var screen = Sight.Hub?.uiController.OpenScreen;
        // Each station's screen is named as its building.
        var recipe = RecipeBook.Shipped.All.FirstOrDefault(
            entry => entry.Building == screen && entry.Recipe.Makes.itemName == made);
        var cost = recipe.Recipe?.From.Keys.FirstOrDefault(item => Bag.Count(item) > 0);
        var stack = VaskInventory.Instance.At(Places.Inventory).FirstOrDefault(stack => stack.itemName == cost);
        if (stack is null) return;
        Harm(stack, isLoss, isSaved: true, howMany: 1);
    }
}

/// <summary>The item file that a restart reads has lost the wear or the effects of a thing that does not stack.</summary>
internal sealed class WearAtARestart()
    : SpoiledRead(stack => !stack.stackable && (stack.effects.Count > 0 || stack.currentDurability < stack.maxDurability))
{
    protected override void Spoil(GameData data, VaskItemClass stack)
    {
        if (stack.currentDurability < stack.maxDurability) stack.currentDurability = stack.maxDurability;
        else stack.effects.RemoveAt(stack.effects.Count - 1);
    }
}

/// <summary>
/// As a scene loads that comes from Home or goes there, and in the backing store as well, so that only the counts before and
/// after the change can tell.
/// </summary>
internal sealed class AtHomesDoor : PlantedFault
{
    private MemoryBacking? saves;
    private Scene? seen;

    public override Func<EngineSetup, EngineSetup>? Between(MemoryBacking saves)
    {
        this.saves = saves;
        return null;
    }

    public override void AfterFrame(HeadlessGame game)
    {
        var was = seen?.Name;
        var isNew = seen is not null && seen != Scene.Current;
        seen = Scene.Current;
        var isHomes = was == SceneNames.Home || Scene.Current.Name == SceneNames.Home;
        var isLoad = IsFirstLoad(game);
        if (Touched is not null || !isNew || !isHomes || !IsReady(game) || AnOwnedStack(game) is not { } stack) return;
        var (place, slot) = (stack.location, stack.indexInLocation);
        Harm(stack, isLoss: true, isSaved: true);
        IsAtALoad = isLoad;
        if (saves?.Read(SaveFiles.Items) is not { } text) return;
        var data = Json.Read<GameData>(text);
        data.items.RemoveAll(kept => kept.location == place && kept.indexInLocation == slot);
        saves.Files[SaveFiles.Items] = Json.Write(data, indented: true);
    }
}

/// <summary>As a loot window closes, a stack of the bag slips into its place, where no save keeps it.</summary>
internal sealed class IntoTheLoot : PlantedFault
{
    private (LootVidget Window, string Place)? open;

    public override void AfterFrame(HeadlessGame game)
    {
        var window = Sight.Hub?.uiController.lootV;
        var wasOpen = open;
        open = window is { Owner.ActiveInScene: true, slotsM: [var first, ..] } ? (window, first.slotType) : null;
        if (Touched is not null || open is not null || wasOpen is not var (closed, place) || !IsReady(game)) return;
        var items = VaskInventory.Instance;
        var stack = items.At(Places.Inventory).FirstOrDefault(stack => stack.itemName != ItemNames.Coin);
        var slot = items.FindNearestEmptySlots(place);
        if (stack is null || slot < 0 || slot >= closed.slotsM.Length) return;
        items.MoveItem(stack, place, slot);
        if (stack.location == place) Touched = stack.itemName;
    }
}

/// <summary>The first start of a run loads one stack fewer than the folder holds, and writes that back.</summary>
internal sealed class AtTheFirstStart : PlantedFault
{
    private bool isPast;

    public override void AfterFrame(HeadlessGame game)
    {
        if (isPast || VaskSaveLoad.Instance is null) return;
        isPast = true;
        if (AnOwnedStack(game) is { } stack) Harm(stack, isLoss: true, isSaved: true);
    }
}
