/*
 * Most shots go through Use, which opens a scene with set preferences, gives the hero provisions,
 * and then performs one action. Visit builds on it to photograph a thing from nearby and again
 * after E is tapped. Place turns an idle monument site into the kind wanted, and Quests steps the
 * quest screen through the chain. The gathering shots need no scene and hand their meshes straight
 * to the studio.
 */
namespace Bowstead.Tools.Shots;

/// <summary>The things of the world, and the screens that they open.</summary>
public sealed class WorldShots : IAlbum
{
    private static readonly (string Item, int Count)[] Provisions =
        [("Coin", 86), ("Bone", 7), ("Roasted Meat", 4), ("Copper Ore", 9), ("Silver Chisel", 2), ("Sap", 3)];

    public IEnumerable<Shot> Shots =>
    [
        new("world/gathering-small", studio => studio.Models([.. Spots(GatheringTable.Shipped.Small.Keys, isBig: false)])),
        new("world/gathering-big", studio => studio.Models([.. Spots(GatheringTable.Shipped.Big.Keys, isBig: true)])),
        new("world/digging", Digging),
        new("world/portal", Portal),
        new("world/monuments", Monuments),
        new("world/quest", Quests),
        new("world/waypoint", studio => Visit(studio, SceneNames.Darkwood, () => Scene.Find<WaypointActivator>()!.Position)),
        new("world/barricade", studio => Visit(studio, SceneNames.Beach, () => Scene.Find<BarricadeHelper>()!.Position)),
        new("world/gold-deposit", studio => Visit(studio, SceneNames.Desert, () => Place(Monument.Gold, new Vector3(0, 0, 2)))),
    ];

    private static IEnumerable<(string, Mesh)> Spots(IEnumerable<string> items, bool isBig) =>
        items.Select(item => (item, GatheringModels.Of(item, isBig)));

    /// <summary>
    /// Preferences are set while the scene opens, but the provisions are given and the action run
    /// only afterwards, because the action looks up objects in the live scene. The closing half
    /// second lets its effect show before the caller captures.
    /// </summary>
    private static void Use(Studio studio, string scene, Action act)
    {
        studio.Open(scene, () =>
        {
            Preferences.SetInt(Keys.ManaFlasks, 7);
            Preferences.SetInt(Keys.CurrentQuest, 22);
            Preferences.SetFlag(Keys.Waypoint(scene, "1"));
        });
        foreach (var (item, count) in Provisions) Bag.Give(item, count);
        studio.Run(1.2f);
        act();
        studio.Run(0.5f);
    }

    /// <summary>Stands before something, and then uses it.</summary>
    private static void Visit(Studio studio, string scene, Func<Vector3> find)
    {
        // The finder is called inside the action, when the scene exists, and may itself create the
        // thing, as Place does for the gold deposit. The hero is stood 0.95 south of the point it
        // returns.
        Use(studio, scene, () => Outing.StandAt(find() - Vector3.UnitZ * 0.95f));
        studio.Run(0.8f);
        studio.Capture("near");
        studio.Engine.Input.Tap(Key.E);
        studio.Run(0.6f);
        studio.Capture("screen");
    }

    /// <summary>Moves a site that is not yet in use to a point, as a monument of a kind.</summary>
    private static Vector3 Place(string kind, Vector3 at)
    {
        // Sites already activated are passed over, working from the end of the list; with none
        // left, Last throws.
        var site = WireManager.Wires.monuments.listMonuments.Last(unused => !unused.activated);
        // Only candidates of the wanted kind are kept, and this, the revealed flag and the
        // position are all set before Activate runs.
        site.monumentVars = [.. site.monumentVars.Where(candidate => candidate.monumentName == kind)];
        CurrentLocationData.revealed[site.numInList] = false;
        site.Owner.Position = at;
        site.Activate();
        // Clears the enemy name on every spawner in the scene, not just on those near this site.
        foreach (var guard in Scene.All<EnemySpawner>()) guard.enemyName = "";
        return at;
    }

    private static void Monuments(Studio studio) => Use(studio, SceneNames.Cemetery, () =>
    {
        Place(Monument.Chest, new Vector3(-2.6f, 0, -0.4f));
        Place(Monument.CursedChest, new Vector3(-1.1f, 0, -1.2f));
        Place("Sacrifice", new Vector3(0.9f, 0, 0.7f));
        Place("Well", new Vector3(2.2f, 0, -1));
        Place("Den", new Vector3(-1.6f, 0, 1.6f));
    });

    private static void Digging(Studio studio)
    {
        Use(studio, SceneNames.Home, () =>
            Outing.StandAt(Scene.All<LootSpot>().First(spot => spot.isSmall).Position + Vector3.UnitX * 0.45f));
        studio.Engine.Input.Tap(Key.E);
        studio.Run(0.5f);
        studio.Capture("by-hand");
        // No key is tapped this time: standing by a spot that is not small is enough for the
        // picture.
        Outing.StandAt(Scene.All<LootSpot>().First(spot => !spot.isSmall).Position - Vector3.UnitZ * 0.7f);
        studio.Run(1);
        studio.Capture("without-a-tool");
    }

    private static void Portal(Studio studio)
    {
        // The hero is turned to face along x before T is tapped.
        Use(studio, SceneNames.Beach, () => Outing.Wires.myHero.rotatingObject.Get<TiltController>().SnapTo(Vector3.UnitX));
        studio.Engine.Input.Tap(Key.T);
        studio.Run(2);
    }

    private static void Quests(Studio studio)
    {
        Use(studio, SceneNames.Home, () => Preferences.SetInt(Keys.Obtained("Wood"), 6));
        // Keeps the position of the first quest of each type: types A, A, B would give 0 and 2.
        // The positions have to be those in the whole chain, as they are written as the current
        // quest.
        var firstOfEachType = QuestChain.All.Index().DistinctBy(quest => quest.Item.questType).Select(quest => quest.Index);
        // The appended length is one past the last quest. No quest is found there, so that picture
        // is named complete.
        foreach (var index in firstOfEachType.Append(QuestChain.All.Length))
        {
            Preferences.SetInt(Keys.CurrentQuest, index);
            WireManager.Wires.uiController.ShowScreen(ScreenNames.Quests);
            studio.Run(0.3f);
            studio.Capture(QuestChain.All.ElementAtOrDefault(index)?.questType.ToLowerInvariant()
                .Replace(' ', '-') ?? "complete");
        }

        // Back to the first quest, with the six wood from the start still counted as obtained; the
        // quest is loaded again and the screens closed so that the view behind them is captured.
        Preferences.SetInt(Keys.CurrentQuest, 0);
        WireManager.Wires.questV.LoadQuest();
        WireManager.Wires.uiController.CloseAll();
        studio.Run(1.5f);
        studio.Capture("reward-waiting");
    }
}
