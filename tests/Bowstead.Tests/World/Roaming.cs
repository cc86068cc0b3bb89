namespace Bowstead.Tests.World;

/// <summary>Gets the hero to things without the walk, and uses them as a player does.</summary>
internal static class Roaming
{
    private const float SecondsToChangeScene = 1.5f;

    /// <summary>The game in a scene, past the first quests' guidance and with no enemy about.</summary>
    public static Sitting In(string scene, Action? prepare = null)
    {
        Action skipGuidance = () => Preferences.SetInt(Keys.CurrentQuest, QuestChain.All.Length);
        var game = new Sitting(scene, skipGuidance + prepare);
        Pacify();
        return game;
    }

    public static void Pacify()
    {
        foreach (var spawner in Scene.All<EnemySpawner>()) spawner.enemyName = "";
        foreach (var enemy in EnemyLibrary.activeEnemies.ToArray()) enemy.Destroy();
    }

    public static void Wear(string item, int slot, int count = 1)
    {
        VaskInventory.Instance.AddItemFromPresetToEquipment(ItemCatalogue.Get(item), count, slot);
        WireManager.Wires.heroStats.RefreshStats();
    }

    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.ToScreen(point);

    extension(Sitting game)
    {
        public InteractWithClosest InteractButton => game.Wires.interactionWithClosest;

        public void StandAt(Vector3 ground)
        {
            game.Wires.myHero.m_Rigidbody.Teleport(ground.Flat().Raised(0.32f));
            game.Wires.camControl.Activate();
            game.Seconds(0.5f);
        }

        /// <summary>On the camera's side of it, clear of its obstacle.</summary>
        public void StandBy(Component thing, float distance = 0.75f) => game.StandAt(thing.Position - Vector3.UnitZ * distance);

        public void Use(Component thing, float distance = 0.75f)
        {
            game.StandBy(thing, distance);
            Assert.Same(thing.Owner, game.InteractButton.currentClosestObject);
            game.Tap(Key.E);
        }

        public void Dig(LootSpot spot)
        {
            game.Use(spot, spot.isSmall ? 0.1f : 0.6f);
            game.Seconds(spot.timeToDig);
        }

        /// <summary>Holds a key, and waits for the hero to come to rest.</summary>
        public void Walk(Key key, float seconds)
        {
            game.Hold(key, seconds);
            game.Seconds(0.3f);
        }

        public void DragFromBag(string item, ItemSlotScript to)
        {
            var stack = VaskInventory.Instance.At(Places.Inventory).First(candidate => candidate.itemName == item);
            game.Drag(game.Screens.InventoryV!.slots[stack.indexInLocation].Rect.ScreenBox.Centre, to.Rect.ScreenBox.Centre);
        }

        /// <summary>Waits out any change of scene, and names the scene that the game is in then.</summary>
        public string Arrive()
        {
            game.Seconds(SecondsToChangeScene);
            return Scene.Current.Name;
        }

        /// <summary>Learns nothing and pays nothing: puts a building on one of Home's plots through its preview.</summary>
        public SceneObject PlaceOnPlot(string building)
        {
            var control = Scene.Find<BuildingControl>()!;
            game.StandAtAPlot();
            control.StartPlacing(Array.IndexOf(control.buildingNames, building));
            game.Seconds(0.1f);
            game.Tap(Key.E);
            return control.Named(building);
        }

        public void StandAtAPlot()
        {
            var plot = LocationList.Named(SceneNames.Home).Named(MarkNames.BuildingPlot).First();
            game.StandAt(plot - (game.Wires.pointForPortal.Position - game.Wires.myHero.Position));
        }
    }
}
