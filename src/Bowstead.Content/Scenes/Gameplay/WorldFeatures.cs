namespace Bowstead.Content.Scenes.Gameplay;

/// <summary>What the world needs in every gameplay scene, whether or not a location fills it.</summary>
internal static class WorldFeatures
{
    public static void AddTo(GameplayScene scene)
    {
        var wires = scene.Wires;
        wires.monuments = new SceneObject("Monument sites")
            .Add(new MonumentsControl { wires = wires, monumentsWrapper = new("Monuments") });
        InteractButton.AddTo(scene);
        QuestScreen.AddTo(scene);
        MapScreens.AddTo(scene);
        Portals.AddTo(scene);
    }
}
