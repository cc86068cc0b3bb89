using Bowstead.Desktop;
using Bowstead.Tools.Sparring;

namespace Bowstead.Tools.Shots;

/// <summary>The enemies at work: every attack as it is announced and as it lands, the hazards, and the summoning of a boss.</summary>
public sealed class EnemyShots : IAlbum
{
    private static readonly Vector3 Opposite = new(2.4f, 0, 1.6f);
    private static readonly PixelSize Cell = new(480, 270);

    public IEnumerable<Shot> Shots =>
    [
        new("enemies/all", LineUp),
        new("enemies/attacks", studio => AttackSheet(studio, EnemyTemplates.Common)),
        .. EnemyTemplates.Bosses.Select(boss =>
            new Shot($"enemies/boss-{boss.Data.codeName.ToLowerInvariant().Replace(' ', '-').Replace("'", "")}", studio => Boss(studio, boss))),
        new("enemies/ailments", Ailments),
        new("enemies/hazards", Hazards),
        new("enemies/summoning", Summoning),
    ];

    private static void Open(Studio studio, Action? furnish = null)
    {
        studio.Start(SparringGround.Setup(furnish: Lawn.Sow + furnish));
        studio.Run(1);
        SparringGround.MakeHeroADummy();
    }

    private static void LineUp(Studio studio)
    {
        const int columns = 8;
        Open(studio);
        SparringGround.Wires.uiController.ControlsWrapper.Alpha = SparringGround.Wires.uiController.AdventureWrapper.Alpha = 0;
        var ranks = EnemyTemplates.Common.Index().Select(entry => (entry.Item, X: (entry.Index % columns - 3.5f) * 1.35f, Z: entry.Index / columns * 1.7f));
        var bosses = EnemyTemplates.Bosses.Index().Select(entry => (entry.Item, X: (entry.Index - 4) * 1.9f, Z: 6f));
        foreach (var (enemy, x, z) in ranks.Concat(bosses)) Pose(enemy.Data.codeName, new Vector3(x, 0, z + 15));
        Tripod.At(new Vector3(0, 6.4f, 11), new Vector3(41, 0, 0));
        studio.Run(1);
    }

    private static Fighter Pose(string enemy, Vector3 ground)
    {
        var fighter = SparringGround.Call(enemy, ground);
        fighter.Controller.behaviourTree.Enabled = false;
        fighter.Figure.Object.LocalRotation = Turn.Yaw(180);
        return fighter;
    }

    private static void Boss(Studio studio, EnemyTemplate boss)
    {
        Open(studio);
        var fighter = SparringGround.Call(boss.Data.codeName, Opposite);
        studio.Run(0.2f);
        fighter.Controller.TakeDamage(boss.Data.baseHealth * 0.6f, 0);
        RunToWindUp(studio, fighter);
        studio.Capture();
        AttackSheet(studio, [boss], "attacks");
    }

    private static void AttackSheet(Studio studio, IEnumerable<EnemyTemplate> enemies, string suffix = "")
    {
        var sheet = new ContactSheet(studio, Cell, columns: 4);
        var seen = new HashSet<(FoeKind, string)>();
        foreach (var name in enemies.Select(enemy => enemy.Data.codeName))
        {
            Open(studio);
            var sample = SparringGround.Call(name, Opposite);
            foreach (var attack in sample.Tactics.Attacks.Where(attack => seen.Add((sample.Style.Kind, attack.Name))))
            {
                Open(studio);
                RunToWindUp(studio, SparringGround.Call(name, Opposite, attack.Name));
                sheet.Add($"{name}: {attack.Name}");
                var health = SparringGround.Wires.heroStats.currentHp;
                for (var waited = 0f; waited < 3 && SparringGround.Wires.heroStats.currentHp == health; waited += 0.05f) studio.Run(0.05f);
                studio.Run(0.1f);
                sheet.Add("lands");
            }
        }
        sheet.Save(suffix);
    }

    private static void RunToWindUp(Studio studio, Fighter fighter)
    {
        studio.RunUntil(() => fighter.Figure.Puppet.StateName == fighter.Attack.Clip);
        studio.Run(fighter.Figure.Timing(fighter.Attack.Clip).EventSeconds * 0.8f);
    }

    private static void Ailments(Studio studio)
    {
        Open(studio);
        Action<EffectsHandler>[] ailments =
        [
            effects => effects.PlaytFire(),
            effects => effects.PlayPoison(),
            effects => effects.PlayBleeding(),
            effects => effects.PlayChill(),
            effects => effects.PlayMined(),
            effects => effects.PlayStun(),
            effects => effects.After(0.7f, effects.PlayExplodeCurse),
            effects => effects.After(0.8f, effects.PlayCrit),
        ];
        var victims = ailments.Select((_, i) => Pose("SkeletonWarrior", new Vector3((i - 3.5f) * 1.15f, 0, 1.6f))).ToList();
        foreach (var (i, modifier) in Modifiers.All.Index())
            Pose("SkeletonWeak", new Vector3((i - 1.5f) * 1.7f, 0, -0.4f)).Controller.mods = [modifier.modPreset];
        studio.Run(0.6f);
        foreach (var (victim, ail) in victims.Zip(ailments)) ail(victim.Owner.Get<EffectsHandler>());
        studio.Run(0.65f);
        victims[0].Controller.TakeDamage(37, 0);
        studio.Run(0.25f);
    }

    private static void Hazards(Studio studio)
    {
        Func<Vector3, int, SceneObject>[] sites =
        [
            HazardSites.GooVent, HazardSites.StormStone, HazardSites.FlyNest, HazardSites.BombVent,
            HazardSites.MeteorCrater, HazardSites.BloodStone, (ground, damage) => HazardSites.BloodPool(ground, 0.9f, damage),
        ];
        var sheet = new ContactSheet(studio, Cell, columns: 4);
        foreach (var place in sites)
        {
            Open(studio);
            var site = place(new Vector3(1.8f, 0, 1), 1);
            foreach (var seconds in (float[])[0.6f, 0.58f, 0.45f, 0.35f])
            {
                studio.Run(seconds);
                sheet.Add(site.Name);
            }
        }
        sheet.Save();
    }

    private static void Summoning(Studio studio)
    {
        const string boss = "Og'Marg";
        Open(studio, () => BossAltars.Add(boss, new Vector3(0, 0, 1.4f), new Vector3(2.6f, 0, 1.4f)));
        studio.Capture("altar");
        Scene.Find<InteractionZone>()!.Finishe();
        studio.Run(0.6f);
        studio.Capture("screen");
        SparringGround.Wires.uiController.bossSummonV!.Summon();
        studio.Run(1.5f);
        studio.Capture("portal");
        studio.Run(0.8f);
        studio.Capture("arrival");
        Scene.Find<VaskEnemyController>()!.TakeDamage(EnemyTable.All.Bosses[boss].Health, 0);
        studio.Run(0.6f);
        studio.Capture("reward");
    }
}
