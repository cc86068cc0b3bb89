/*
 * Turns a location's facts into the list of monuments that can stand there. All makes a template
 * for each kind. When a template is built, Furnish picks the method that adds models, obstacles
 * and zones to the root, and the MonumentHelper it returns is put on that same root, with flags
 * and references that tell what was built. Chests and dens also get enemy spawners from Post.
 */
namespace Bowstead.Content.Templates.World;

/// <summary>What can stand on the monument sites of one location.</summary>
public sealed class MonumentKinds(LocationFacts facts)
{
    private const string Well = "Well";
    private const string Sacrifice = "Sacrifice";
    private const string Den = "Den";
    private const int DenDwellers = 3;
    /// <summary>
    /// Must stay well beyond the obstacles in the middle, of which the den's is the widest at 0.6,
    /// or the guards would start inside them.
    /// </summary>
    private const float GuardDistance = 1.4f;

    public Monument.MonumentVars[] All() =>
    [
        .. facts.Monuments.Select(kind => new Monument.MonumentVars(
            kind.Key, MarkerOf(kind.Key), Template.Of(kind.Key, root => root.Add(Furnish(root, kind.Key))), kind.Value)),
    ];

    /// <summary>
    /// The named kinds have a map picture under their lower-case name, so Den gives "map/den". Any
    /// other kind is taken for an item and shows that item's icon.
    /// </summary>
    private static Sprite MarkerOf(string kind) => kind switch
    {
        Monument.Chest or Monument.Gold or Well or Sacrifice or Den => Sprite.Named($"map/{kind.ToLowerInvariant()}"),
        Monument.CursedChest => Sprite.Named("map/cursed-chest"),
        _ => ItemCatalogue.IconOf(kind),
    };

    private static MonumentHelper AddDeposit(SceneObject root)
    {
        root.AddModel(MonumentModels.GoldDeposit);
        root.AddObstacle(0.48f);
        root.AddEffect(Fx.Twinkle(Skin.PaleGold), Vectors.Up * 0.5f, scale: 1.4f);
        var zone = root.AddZone(InteractionTypes.GoldDeposite, ItemCatalogue.IconOf(Monument.Gold), reach: 1, height: 1.2f);
        return new MonumentHelper { goldDeposite = true, intZ = zone };
    }

    private static MonumentHelper AddWell(SceneObject root)
    {
        root.AddModel(MonumentModels.Well);
        root.AddObstacle(0.42f);
        var water = root.AddModel(MonumentModels.WellWater).Owner;
        water.AddEffect(Fx.Aura(Skin.Blue), Vectors.Up * 0.2f);
        var zone = root.AddZone(InteractionTypes.Well, Sprite.Named("icons/flask"), reach: 0.95f, height: 1.25f);
        zone.manaPot = zone.interactionSprite;
        // Only the water goes, and its aura with it, as that hangs on the water. The well itself
        // stays and still blocks the way.
        root.Add(new OnceUsed(zone, () => water.Active = false));
        return new MonumentHelper { well = true, intZ = zone };
    }

    /// <summary>
    /// A kind that matches no case is taken for the name of an item and becomes a big gathering
    /// spot. A new kind therefore needs a case here and in MarkerOf, unless it is an item that the
    /// table of big spots lists.
    /// </summary>
    private MonumentHelper Furnish(SceneObject root, string kind) => kind switch
    {
        Monument.Chest => AddChest(root, cursed: false, facts.ChestGuards),
        Monument.CursedChest => AddChest(root, cursed: true, guards: 0),
        Monument.Gold => AddDeposit(root),
        Well => AddWell(root),
        Sacrifice => AddSacrifice(root),
        Den => AddDen(root),
        _ => new MonumentHelper { resource = true, lootSpot = GatheringSpots.Add(root, Vector3.Zero, kind, isBig: true) },
    };

    private MonumentHelper AddChest(SceneObject root, bool cursed, int guards)
    {
        root.AddModel(MonumentModels.Paving);
        // A cursed or guarded chest is rolled twice and a plain one once. With no guards, Post
        // returns an empty array.
        var zone = Loot.AddChest(root, facts.Chest, rolls: cursed || guards > 0 ? 2 : 1, cursed);
        return new MonumentHelper { chest = true, intZ = zone, spawners = Post(root, guards) };
    }

    /// <summary>The stone takes all health but one, and lifts the cage from a rich chest.</summary>
    private MonumentHelper AddSacrifice(SceneObject root)
    {
        var stone = root.AddChild("Stone", new Vector3(-0.65f, 0, 0));
        stone.AddModel(MonumentModels.SacrificeStone);
        stone.AddObstacle(0.3f);
        var zone = stone.AddZone(InteractionTypes.Sacrifice, Sprite.Named("map/sacrifice"), reach: 0.7f, height: 1.2f);
        zone.Owner.AddChild("Warning", Vectors.Up * 0.5f)
            .Add(new WorldText { Text = Localization.Text("Sacrifice warning"), Height = 0.16f });

        var prize = root.AddChild("Prize", new Vector3(0.65f, 0, 0));
        var caged = prize.AddChild("Caged");
        caged.AddModel(MonumentModels.Cage);
        Loot.AddChestModel(caged);
        // Runs when the zone has been used, not while the monument is being furnished. The key of
        // the new chest needs the monument's number, which is read from the zone only at that
        // point.
        root.Add(new OnceUsed(zone, () =>
        {
            // The caged chest is only a model with an obstacle, without zone or loot. It has to go
            // because AddFreeChest puts a real chest, with its own model, in the same place.
            caged.Destroy();
            Gains.Dust.Make(prize.Position);
            Template.Of("Offering", chest =>
                Loot.AddFreeChest(chest, $"Offering_{zone.monument!.numInList}", facts.Chest, rolls: 4)).Make(prize);
        }));
        return new MonumentHelper { sacrifice = true, intZ = zone };
    }

    private MonumentHelper AddDen(SceneObject root)
    {
        root.AddModel(MonumentModels.Den);
        root.AddObstacle(0.6f);
        // Three dwellers stand at yaws of -60, 0 and 60 degrees from the camera's side. Post
        // centres any count in this way, so two would stand at -30 and 30.
        return new MonumentHelper { bear = true, spawners = Post(root, DenDwellers) };
    }

    /// <summary>In an arc on the camera's side.</summary>
    private EnemySpawner[] Post(SceneObject root, int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => Turn.Yaw((i - (count - 1) / 2f) * 60).Rotate(-Vector3.UnitZ) * GuardDistance)
            .Select(place => Spawners.Add(place, facts.Enemies, root)),
    ];
}
