namespace Bowstead.Content.Screens.World;

/// <summary>The picture on a quest's card.</summary>
internal static class QuestPictures
{
    public static Sprite Of(string type, string target) => type switch
    {
        QuestTypes.Resource or QuestTypes.Craft or QuestTypes.Equip or QuestTypes.Eat => ItemCatalogue.IconOf(target),
        QuestTypes.SummonBoss => Figures.Portrait(target),
        QuestTypes.Build => BuildingModels.Of(target).Picture,
        _ => OfType(type),
    };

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
