/*
 * Lines up the hazards on plots of their own, adds a calling button for each enemy template, and
 * sets up a skeleton with the older sensors. The sensors' plot carries a RelayBoard, which shows
 * relayed messages as text above the figure. Everything is placed once by Add, except the enemies,
 * which are made at each press.
 */
using Bowstead.Game.Enemies.Older;

namespace Bowstead.Content.Scenes.Development;

/// <summary>Every hazard at work, a button that calls each enemy, and a skeleton that wears the older sensors.</summary>
internal static class EnemyBenches
{
    /// <summary>
    /// Shared by the eruptions, the storm and the blood ball; the blood pool passes its own damage
    /// of 1.
    /// </summary>
    private const int Damage = 3;

    private static readonly Vector3 CallingPlace = new(2.5f, 0, 1);

    public static void Add(Workshop workshop)
    {
        HazardSites.GooVent(workshop.Plot("Goo bomb").Position, Damage);
        HazardSites.StormStone(workshop.Plot("Lightning").Position, Damage);
        HazardSites.FlyNest(workshop.Plot("Flies").Position, Damage);
        HazardSites.BombVent(workshop.Plot("Bomb").Position, Damage);
        HazardSites.MeteorCrater(workshop.Plot("Meteor").Position, Damage);
        HazardSites.BloodStone(workshop.Plot("Blood ball").Position, Damage);
        HazardSites.BloodPool(workshop.Plot("Blood pool").Position, radius: 0.9f, damage: 1);
        AddOlderSensors(workshop.Plot("Older sensors"));

        var hero = workshop.Wires.myHero;
        // The hero's position is read at the press, not when the button is made: a hero at x = 4,
        // z = 2 gets the enemy at x = 6.5, z = 3.
        foreach (var enemy in EnemyTemplates.All)
            workshop.Button($"Call {enemy.Data.codeName}", () => enemy.Template.Make(hero.Position.Flat() + CallingPlace));
    }

    private static void AddOlderSensors(SceneObject plot)
    {
        var figure = Figures.Build("SkeletonWeak", plot);
        figure.Object.Rotation = Turn.Yaw(180);
        figure.Object.Add(new EnemyAnimationCatcher());
        figure.Object.Add(new EmptyAnimationCatcher());
        // The two reaches share a centre, so a body coming closer enters the skeleton sensor's 1.2
        // before the hit sensor's 0.5.
        plot.AddReach(1.2f).Add(new SkeletonSensor());
        plot.AddReach(0.5f).Add(new HitSensor());
        plot.Add(new RelayBoard(plot.AddChild("Board", Vectors.Up * 1.3f).Add(new WorldText { Height = 0.2f })));
    }

    /// <summary>
    /// Keeps no history: each message replaces the one before it.
    /// </summary>
    private sealed class RelayBoard(WorldText text) : Component, IRelayListener
    {
        public void OnRelayed(string message) => text.Text = message;
    }
}
