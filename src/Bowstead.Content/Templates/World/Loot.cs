namespace Bowstead.Content.Templates.World;

/// <summary>Sacks, pots and chests.</summary>
public static class Loot
{
    /// <summary>What a sap pot holds again on every visit.</summary>
    public const string PotItem = "Sap";

    private static readonly Color Cursed = Color.Hex("#c65cff");

    public static readonly Template Sack = Template.Of("Sack", root =>
    {
        var model = root.AddModel(LootModels.Sack).Owner;
        model.Scale = Vector3.Zero;
        model.ScaleTo(1, 0.45f).Eased(Ease.BackOut).InGameTime();
        root.AddEffect(Fx.Twinkle(Skin.PaleGold), Vectors.Up * 0.2f, scale: 0.7f);

        var spot = root.AddSpot(InteractionTypes.LootSack, LootModels.SackPicture, reach: 0.6f, height: 0.75f);
        (spot.sys, spot.destroyDustSparks) = (Gains.ItemBurst, Gains.Dust);
        root.Add(new LootSackHelper { interactionSpot = spot });
    });

    /// <summary>Refills on every visit, so it holds little.</summary>
    public static void AddSapPot(SceneObject holder, string place)
    {
        holder.AddModel(LootModels.SapPot);
        var zone = holder.AddZone(InteractionTypes.Sap, ItemCatalogue.IconOf(PotItem), reach: 0.6f, height: 0.8f);
        zone.nameForLootplace = place;
        holder.Add(new LootStock(() => place, [new DropRow(ItemCatalogue.Get(PotItem), 1, 2)], rolls: 1));
    }

    /// <summary>A chest that is stocked from a table when it starts. Its place is its zone's.</summary>
    public static InteractionZone AddChest(SceneObject holder, DropRow[] table, int rolls, bool cursed = false)
    {
        var zone = holder.AddZone(InteractionTypes.Chest, Sprite.Named("icons/chest"), reach: 0.8f, height: 0.95f);
        zone.Cursed = cursed;
        holder.Add(new LootStock(() => zone.nameForLootplace, table, rolls));
        holder.Add(new ChestLid(zone, AddChestModel(holder, cursed)));
        if (cursed) holder.AddEffect(Fx.Aura(Cursed));
        return zone;
    }

    /// <summary>A chest that belongs to no monument.</summary>
    public static InteractionZone AddFreeChest(SceneObject holder, string place, DropRow[] table, int rolls)
    {
        var zone = AddChest(holder, table, rolls);
        (zone.notMonument, zone.nameForLootplace) = (true, place);
        return zone;
    }

    /// <summary>Returns the lid.</summary>
    public static SceneObject AddChestModel(SceneObject holder, bool cursed = false)
    {
        var (body, lid) = cursed ? LootModels.CursedChest : LootModels.Chest;
        holder.AddModel(body);
        holder.AddObstacle(0.26f);
        return holder.AddModel(lid, LootModels.Hinge).Owner;
    }
}
