/*
 * Strikes the Darkwood barricade through its screen and checks that the damage outlives restarts
 * while the player's own picks stay whole. Both tests go through Open, which needs a barricade
 * still standing in the scene. xUnit makes a new instance for each test, so each begins with its
 * own sitting and disposes of it.
 */
namespace Bowstead.Tests.World;

public sealed class BarricadeTests : IDisposable
{
    private readonly Sitting game = Roaming.In(SceneNames.Darkwood);
    private readonly int durability = LocationFacts.All[SceneNames.Darkwood].Barricade;

    private static BarricadeHelper? Barricade => Scene.Find<BarricadeHelper>();

    private BarricadeVidget Screen => game.Screens.BarricadeV!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LentPicksWearItDownOverRestartsAndItStaysBroken()
    {
        // Each round shows what is left, strikes for 10 and restarts. Only the strike made at 10
        // or less may take the barricade and its screen away.
        for (var left = durability; left > 0; left -= 10)
        {
            Open();
            Assert.Equal($"{left}", Screen.currentDurabilityField.Text);
            game.Click("Strike it");
            Assert.Equal(left > 10, Barricade is not null && game.Screens.OpenScreen == ScreenNames.Barricade);
            game.Restart();
            Roaming.Pacify();
        }

        Assert.Null(Barricade);
        Assert.Empty(VaskInventory.Instance.At(Places.Inventory));
    }

    [Fact]
    public void ItLendsItsOwnPickAndNeverTakesThePlayers()
    {
        Bag.Give("Stone Pick");
        Bag.Give("Copper Pick");
        Bag.Give("Wood", 3);
        Open();
        game.DragFromBag("Copper Pick", Screen.slot);
        game.DragFromBag("Wood", Screen.slot);
        Assert.Equal(("-10", 1, 3), (Screen.minusField.Text, Bag.Count("Copper Pick"), Bag.Count("Wood")));

        game.Click("Strike it");
        Assert.Equal(durability - 10, Screen.currentDurability);
        game.Restart();
        Assert.Equal((1, 1, 3), (Bag.Count("Stone Pick"), Bag.Count("Copper Pick"), Bag.Count("Wood")));
    }

    private void Open()
    {
        // Minus Forward puts the hero 0.9 off, on the side that the barricade faces away from.
        game.StandAt(Barricade!.Position - Barricade.Owner.Forward * 0.9f);
        game.Tap(Key.E);
        game.Seconds(0.3f);
    }
}
