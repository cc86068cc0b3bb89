namespace Bowstead.Content.Screens.World;

/// <summary>The pictures that stand for a quest.</summary>
internal static class QuestPictures
{
    /// <summary>A badge on the parent's corner, which shows while the current quest passes the test.</summary>
    public static void QuestMark(this IWidget parent, Func<QuestPreset, bool> isMeant) =>
        parent.Icon("icons/exclamation", 60).CentredAt(Anchors.TopRight, -14, -8)
            .ShownWhile(() => QuestChain.Current is { } quest && isMeant(quest));

    /// <summary>With no quest left, it shows a trophy.</summary>
    public static void Show(Medallion medallion, QuestPreset? quest)
    {
        medallion.Picture.Sprite = quest is null ? Sprite.Named("icons/trophy") : quest.sprite ?? OfType(quest.questType);
        FitPicture(medallion, quest?.questType);
    }

    /// <summary>A portrait fills the glass, and an icon keeps clear of the ring.</summary>
    public static Picture FitPicture(Medallion medallion, string? type)
    {
        var share = type switch { QuestTypes.SummonBoss => 0.97f, QuestTypes.Build => 0.8f, _ => 0.64f };
        return medallion.Picture.Sized(medallion.Rect.Extent.X * share);
    }

    public static Sprite Of(string type, string target) => type switch
    {
        QuestTypes.Resource or QuestTypes.Craft or QuestTypes.Equip or QuestTypes.Eat => ItemCatalogue.IconOf(target),
        QuestTypes.SummonBoss => Figures.Portrait(target),
        QuestTypes.Build => BuildingModels.Of(target).Picture,
        _ => OfType(type),
    };

    /// <summary>The building that makes an item, which a crafting quest shows rather than any one station.</summary>
    public static Sprite? StationOf(string? item) =>
        RecipeBook.Shipped.All.Where(made => made.Recipe.Makes.itemName == item).Select(made => made.Building)
            .Select(building => BuildingModels.Of(building).Picture).FirstOrDefault();

    public static Sprite OfType(string type) => Sprite.Named(type switch
    {
        QuestTypes.Resource => "icons/hand",
        QuestTypes.Build => "icons/build",
        QuestTypes.Equip => "icons/shield",
        QuestTypes.Eat => "icons/heart",
        QuestTypes.Kill => "icons/skull",
        QuestTypes.SummonBoss => "map/boss",
        QuestTypes.SpendCoins => "icons/coin",
        QuestTypes.RefreshLocation => "icons/refresh",
        QuestTypes.UseRoll => "icons/roll",
        QuestTypes.UseBackjump => "icons/speed",
        QuestTypes.Shoot => "icons/bow",
        QuestTypes.VisitLocation => "icons/portal",
        _ => "icons/anvil",
    });
}
