/*
 * Plays in the Workshop scene through simulated keys, clicks and walking, and checks what the hero
 * can interact with. Drop stocks a named inventory location and ties a sack to it; the tests then
 * read the bag, the buttons, the open window and whether the sack still lives. The last test
 * clicks a sign in the world instead. xUnit builds the class anew for each test, so each has its
 * own game.
 */
namespace Bowstead.Tests.World;

public sealed class InteractionTests : IDisposable
{
    private readonly Sitting game = Roaming.In(SceneNames.Workshop);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheButtonTakesTheNearestSackFirstAndHidesAfterTheLast()
    {
        var far = Drop("Far", x: 0.5f, "Stone");
        var near = Drop("Near", x: -0.3f, "Wood");
        // Near is 0.3 away and Far 0.5, so one press moves the 2 Wood alone; with room in the bag
        // no window opens.
        game.Tap(Key.E);
        Assert.Equal((2, 0, false, true), (Bag.Count("Wood"), Bag.Count("Stone"), near.IsAlive, far.IsAlive));
        Assert.Null(game.Screens.OpenScreen);

        far.Destroy();
        game.Seconds(0.4f);
        Assert.Null(game.Button("Interact"));
    }

    [Fact]
    public void OfTwoAtOneDistanceTheFirstToEnterIsServedAndLeavingHidesTheButton()
    {
        var first = Drop("First", x: 0.3f, "Wood");
        Drop("Second", x: 0.3f, "Stone");
        // Both stand at 0.3, so distance cannot decide; the object served sits two levels below
        // its sack.
        Assert.Same(first, game.InteractButton.currentClosestObject!.Parent!.Parent);

        game.Walk(Key.A, 1);
        Assert.Null(game.Button("Interact"));
        Assert.Null(game.Button("Prompt"));

        game.StandAt(Vector3.Zero);
        game.Click("Prompt");
        Assert.Equal(2, Bag.Count("Wood") + Bag.Count("Stone"));
    }

    [Fact]
    public void OnlyThePromptOfWhatTheButtonServesShowsItsKey()
    {
        var right = Drop("Right", x: 0.5f, "Stone");
        var left = Drop("Left", x: -0.3f, "Wood");
        Assert.Equal((false, true), (ShowsKey(right), ShowsKey(left)));

        // From x = 0.35 Right is 0.15 away and Left 0.65, so the key moves to the other prompt.
        game.StandAt(Vector3.UnitX * 0.35f);
        Assert.Equal((true, false), (ShowsKey(right), ShowsKey(left)));
        game.Tap(Key.E);
        Assert.Equal((2, 0), (Bag.Count("Stone"), Bag.Count("Wood")));

        static bool ShowsKey(SceneObject sack) =>
            sack.FindBelow<InteractionSpot>()!.wrapper.FindBelow<Label>()! is { Text: "E" } key && key.Owner.ActiveInScene;
    }

    [Fact]
    public void ASackOpensItsWindowWhenTheBagIsFullAndStaysUntilItsLastSlotIsEmpty()
    {
        Bag.Give("Bone Knife", VaskInventory.INVENTORY_SLOTS);
        var sack = Drop("Sack", x: 0.3f, "Wood");
        // Puts the only stack at index 7, so the sack cannot rely on its first slot being the
        // filled one.
        VaskInventory.Instance.At("Sack")[0].indexInLocation = 7;

        game.Tap(Key.E);
        Assert.Equal((ScreenNames.Loot, true), (game.Screens.OpenScreen, sack.IsAlive));
        game.Tap(Key.E);
        Assert.Equal(("Bag full, rest stays", true), (game.Wires.notice!.Saying, sack.IsAlive));

        Bag.Take("Bone Knife");
        game.Click("Take all");
        Assert.Equal((2, false), (Bag.Count("Wood"), sack.IsAlive));
    }

    [Fact]
    public void ASignAnswersOnlyAWholeClickOnItWhileTheHeroIsNear()
    {
        var sign = Scene.All<InteractionZone>().Single(zone => zone.type == InteractionTypes.Hardmode);
        game.StandBy(sign, distance: 2);
        game.ClickAt(Roaming.OnScreen(sign.Position));
        game.StandBy(sign, distance: 0.4f);
        // The press starts one unit beside the sign and only the release lands on it, which must
        // not count as a click.
        game.Drag(Roaming.OnScreen(sign.Position + Vector3.UnitX), Roaming.OnScreen(sign.Position));
        Assert.Null(game.Screens.OpenScreen);

        game.ClickAt(Roaming.OnScreen(sign.Position));
        Assert.Equal(ScreenNames.Hardmode, game.Screens.OpenScreen);
    }

    private SceneObject Drop(string place, float x, string item)
    {
        // Stock goes in before Init ties the sack to the same place name.
        VaskInventory.Instance.AddItemFromPreset(ItemCatalogue.Get(item), 2, place);
        var sack = Loot.Sack.Make(Vector3.UnitX * x);
        sack.Get<LootSackHelper>().Init(place);
        game.Seconds(0.4f);
        return sack;
    }
}
