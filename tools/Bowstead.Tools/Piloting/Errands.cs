/*
 * Turns a quest into one step of play, chosen by its type and handed to the pilot's other parts.
 * Advance doesn't promise to complete the quest: its caller repeats it until the quest can be
 * finished, so each branch must bear being run again. Amounts still owed come from Remaining,
 * which compares saved counters with their value at the quest's start. Fights and refreshes
 * without a place of their own happen at the Frontier.
 */
namespace Bowstead.Tools.Piloting;

/// <summary>What the pilot does for each type of quest.</summary>
public sealed class Errands(Pilot pilot)
{
    private Hands Hands => pilot.Hands;

    /// <summary>
    /// The last entry in table order that is open and has enemies; it throws if there is none, so
    /// one such location must be open.
    /// </summary>
    private static string Frontier =>
        LocationFacts.All.Last(location => Sight.IsOpen(location.Key) && location.Value.Enemies.Length > 0).Key;

    /// <summary>One step toward a quest's goal.</summary>
    public void Advance(QuestPreset quest)
    {
        var target = quest.targetName;
        // The target stays reserved until the method is left, also when the hero falls and an
        // exception passes through.
        using var kept = pilot.Needs.Reserve([target]);
        switch (quest.questType)
        {
            case QuestTypes.Resource:
                pilot.Provider.GetMore(target, Remaining(quest, Keys.Obtained(target)));
                break;
            case QuestTypes.Craft:
                pilot.Workshops.Make(target, Remaining(quest, Keys.Crafted(target)));
                break;
            case QuestTypes.Build:
                pilot.Builder.Place(target);
                // Experience only counts once it is finished.
                if (target == BuildingNames.Library) pilot.Builder.Finish(target);
                break;
            case QuestTypes.Equip:
                PutOn(target);
                break;
            case QuestTypes.Eat:
                // Shares the equip path, so the food is obtained if need be and put on before it
                // is pressed.
                PutOn(target);
                pilot.Packer.Press(stack => stack.itemName == target);
                Hands.Wait(1);
                break;
            case QuestTypes.Kill or QuestTypes.Shoot:
                pilot.Forager.Hunt(LocationFacts.All[Frontier].Enemies, Frontier);
                break;
            case QuestTypes.SummonBoss:
                pilot.Forager.Slay(target);
                break;
            case QuestTypes.SpendCoins:
                BuyPotion();
                break;
            case QuestTypes.RefreshLocation:
                pilot.Traveller.Refresh(Frontier);
                break;
            case QuestTypes.UseRoll or QuestTypes.UseBackjump:
                // A roll gets a random direction, while a backjump gets none, so that no movement
                // key is held when Space is tapped.
                Tumble(quest.questType == QuestTypes.UseRoll ? pilot.Dice.InCircle() : Vector2.Zero);
                break;
            case QuestTypes.VisitLocation:
                pilot.Traveller.Enter(target);
                break;
            default:
                throw new PilotStuckException($"The pilot knows no quest of type '{quest.questType}'.");
        }
    }

    /// <summary>
    /// With a target of 10, a counter of 8 and a start value of 5, 3 are done and 10 - 8 + 5 = 7
    /// remain. The floor of 1 keeps a step from asking for nothing.
    /// </summary>
    private static int Remaining(QuestPreset quest, string counter) =>
        Math.Max(1, quest.targetNum - Preferences.GetInt(counter) + Preferences.GetInt(Keys.CurrentQuestStartValue));

    private void PutOn(string item)
    {
        if (!Sight.IsWorn(item) && Sight.CountOf(item) == 0) pilot.Provider.GetMore(item, 1);
        pilot.Packer.MakeRoom(0);
        // Asked afresh, since the steps above may have changed what is worn or carried.
        if (!Sight.IsWorn(item) && Sight.CountOf(item) > 0) pilot.Packer.Wear(item);
    }

    private void Tumble(Vector2 way)
    {
        Hands.Steer(way);
        // Holds the keys briefly before Space, so that the direction is already in force.
        Hands.Wait(0.2f);
        Hands.Tap(Key.Space);
        pilot.Legs.Halt();
        Hands.Wait(0.5f);
    }

    private void BuyPotion()
    {
        pilot.Traveller.GoTo(SceneNames.Home);
        // The price is read from the shop in the Home scene, which is why the hero goes there
        // before it has the coins.
        pilot.Provider.Obtain(ItemNames.Coin, Scene.Find<WitchShopTab>()!.goldCosts[0]);
        pilot.Traveller.GoTo(SceneNames.Home);
        pilot.Packer.MakeRoom();
        pilot.Legs.Open(Builder.SpotOf(InteractionTypes.Witch), ScreenNames.Npc);
        // Looked up again, because earning the coins may have led through other scenes.
        var shop = Scene.Find<WitchShopTab>()!;
        Hands.Click(shop.Owner.FindAbove<NpcQuestServicesVidget>()!.servicesBtn);
        Hands.Click(shop.slots[0]);
        Hands.Click(shop.buttonBuy);
        pilot.Reader.Close();
    }
}
