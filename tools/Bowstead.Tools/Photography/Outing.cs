/*
 * Opens the real game at a chosen spot for a shot, with a set quest, a bow and plenty of health.
 * Wear and StandAt go through Wires, so a scene with a hero must be open before they are called;
 * Begin opens one and uses both.
 */
namespace Bowstead.Tools.Photography;

/// <summary>The real game some way into the story, with a hero who is equipped and outlives the shot.</summary>
public static class Outing
{
    private const int Quest = 22;
    private const int Health = 900;
    private const float EnemiesNear = 6;

    public static WireControl Wires => WireManager.Wires!;

    public static void Begin(Studio studio, string scene, Vector3 ground)
    {
        // The quest is written before the engine starts, so the scene already loads with it.
        studio.Open(scene, () => Preferences.SetInt(Keys.CurrentQuest, Quest));
        Wires.heroStats.currentHp = Wires.heroStats.maxHp = Wires.heroStats.baseHp = Health;
        Wear(ItemNames.SimpleBow);
        StandAt(ground);
        studio.Run(0.6f);
        Wires.myHero.CreateActivationPulse();
        if (Scene.All<VaskEnemyController>().Any(enemy => enemy.Position.DistanceTo(ground) < EnemiesNear))
            Wires.myHero.ForcedSwitchToArm();
    }

    public static void Wear(string name)
    {
        var item = ItemCatalogue.Get(name);
        VaskInventory.Instance.AddItemFromPresetToEquipment(item, 1, EquipmentSlots.Of(item.relicType));
        Wires.heroStats.RefreshStats();
    }

    public static void StandAt(Vector3 ground)
    {
        Wires.myHero.m_Rigidbody.Teleport(ground.Raised(0.32f));
        Wires.camControl.Activate();
    }
}
