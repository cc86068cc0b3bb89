/*
 * Pictures enemies, their attacks, spells, ailments and hazards, and the course of a boss fight.
 * Two openings serve nearly everything: Open starts a bare sparring ground with a dummy hero, and
 * OpenAtAltar goes to a boss's own location. The methods then place fighters, run the game up to a
 * telling moment and capture it, or add it to a contact sheet. Those moments are found by waiting
 * for a state where the game offers one, and by fixed seconds elsewhere, so a change to the timing
 * of an animation or attack can shift what is seen.
 */
using Bowstead.Desktop;
using Bowstead.Tools.Sparring;

namespace Bowstead.Tools.Shots;

/// <summary>
/// The enemies at work: every attack as it is announced and as it lands, the hazards, and the summoning of a boss.
/// </summary>
public sealed class EnemyShots : IAlbum
{
    private static readonly Vector3 Opposite = new(2.4f, 0, 1.6f);
    private static readonly PixelSize Cell = new(360, 240);

    public IEnumerable<Shot> Shots =>
    [
        new("enemies/all", LineUp),
        new("enemies/attacks", studio => AttackSheet(studio, EnemyTemplates.Common)),
        new("enemies/attacks-of-bosses", studio => AttackSheet(studio, EnemyTemplates.Bosses)),
        .. EnemyTemplates.Bosses.Select(boss =>
            new Shot($"enemies/boss-{FileName(boss.Data.codeName)}", studio => Boss(studio, boss))),
        new("enemies/boss-before-the-hero", BossBeforeTheHero),
        new("enemies/boss-beaten", BossBeaten),
        new("enemies/spells", Spells),
        new("enemies/ailments", Ailments),
        new("enemies/hazards", Hazards),
        new("enemies/summoning", Summoning),
    ];

    private static UIController Ui => SparringGround.Wires.uiController;

    /// <summary>
    /// Makes a name fit for a file: "Og'Marg" becomes "ogmarg", and a space becomes a hyphen.
    /// </summary>
    private static string FileName(string boss) => boss.ToLowerInvariant().Replace(' ', '-').Replace("'", "");

    /// <summary>The sparring ground, without the HUD.</summary>
    private static void Open(Studio studio)
    {
        // Starts the game afresh, so nothing from an earlier picture remains. The enemies' health
        // bars stay visible here, since only the two other wrappers are hidden.
        studio.Start(new EngineSetup { Game = SparringGround.Game(Lawn.Sow), FirstScene = SparringGround.SceneName });
        studio.Run(0.5f);
        SparringGround.MakeHeroADummy();
        studio.Run(1.5f);
        Ui.ControlsWrapper.Alpha = Ui.AdventureWrapper.Alpha = 0;
    }

    /// <summary>The boss's own location, with the hero before its altar.</summary>
    private static BossSummonHelper OpenAtAltar(Studio studio, string boss)
    {
        // Finds the location through its altar mark. A boss without an altar in the list makes
        // First throw.
        var scene = LocationList.Names.First(name => LocationList.Named(name).Marks<AltarMark>().Any(mark => mark.Boss == boss));
        Outing.Begin(studio, scene, Vector3.Zero);
        var altar = Scene.All<BossSummonHelper>().First(helper => helper.mainName == boss);
        foreach (var spawner in Scene.All<EnemySpawner>()) spawner.enemyName = "";
        // South of the altar and close enough to use it, which the summoning relies on.
        PutHero(altar.Position - Vector3.UnitZ * 1.3f);
        studio.Run(2.5f);
        return altar;
    }

    /// <summary>
    /// Takes a point on the ground and sets the body down from 0.3 above it.
    /// </summary>
    private static void PutHero(Vector3 ground) => SparringGround.Wires.myHero.m_Rigidbody.Teleport(ground.Raised(0.3f));

    private static void LineUp(Studio studio)
    {
        const int Columns = 8;
        Open(studio);
        Ui.HpBarsWrapper.Alpha = 0;
        // Eight to a row, centred on zero: number 10 is column 2 of row 1, so x is (2 - 3.5) *
        // 1.35 = -2.025 and z is 15 + 1.7 = 16.7. The division is between whole numbers, and must
        // stay so for the rows to be straight.
        foreach (var (i, enemy) in EnemyTemplates.Common.Index())
            Pose(enemy.Data.codeName, new Vector3((i % Columns - 3.5f) * 1.35f, 0, 15 + i / Columns * 1.7f));
        // Centred on the fifth boss, number 4, which stands at x = 0.
        foreach (var (i, boss) in EnemyTemplates.Bosses.Index()) Pose(boss.Data.codeName, new Vector3((i - 4) * 1.9f, 0, 21));
        Tripod.At(new Vector3(0, 6.4f, 11), new Vector3(41, 0, 0));
        studio.Run(1);
    }

    /// <summary>
    /// Puts an enemy down as a still figure: without its behaviour tree it neither walks nor
    /// attacks, and the half turn makes it look south, towards the camera.
    /// </summary>
    private static Fighter Pose(string enemy, Vector3 ground)
    {
        var fighter = SparringGround.Call(enemy, ground);
        fighter.Controller.behaviourTree.Enabled = false;
        fighter.Figure.Object.LocalRotation = Turn.Yaw(180);
        return fighter;
    }

    /// <summary>
    /// Catches an enraged boss as it announces an attack, and again 0.7 seconds later.
    /// </summary>
    private static void Boss(Studio studio, EnemyTemplate boss)
    {
        var altar = OpenAtAltar(studio, boss.Data.codeName);
        // Worked out before the altar is destroyed. The altar goes so that it does not stand in
        // the fight.
        var arena = altar.Position + new Vector3(1, 0, -2.4f);
        altar.Owner.Destroy();
        // Puts the boss at the offset Opposite from the hero, as in the attack sheets.
        PutHero(arena - Opposite);
        SparringGround.Wires.myHero.ForcedSwitchToArm();
        studio.Run(2);
        var fighter = SparringGround.Call(boss.Data.codeName, arena);
        studio.Run(0.2f);
        // Takes off 60% of the base health to bring on the rage: 600 of 1000.
        fighter.Controller.TakeDamage(boss.Data.baseHealth * 0.6f, 0);
        studio.Run(1);
        // Both are needed, as rage alone may come between two attacks, with no warning on the
        // ground to show.
        studio.RunUntil(() => fighter.IsEnraged && DangerMark.All.Count > 0);
        studio.Run(0.6f);
        studio.Capture();
        studio.Run(0.7f);
        studio.Capture("after");
    }

    /// <summary>The moment of a boss's fall, before its reward opens.</summary>
    private static void BossBeaten(Studio studio)
    {
        const string Boss = "Og'Marg";
        var altar = OpenAtAltar(studio, Boss);
        var arena = altar.Position + new Vector3(1, 0, -2.4f);
        altar.Owner.Destroy();
        PutHero(arena - Opposite);
        studio.Run(1);
        var fighter = SparringGround.Call(Boss, arena);
        studio.Run(0.5f);
        var stats = fighter.Controller.stats;
        // Armour is added to the health so that one blow is enough: 500 health and 40 armour make
        // 540.
        fighter.Controller.TakeDamage(stats.currentMaxHealth + stats.currentArmor, 0);
        studio.Run(1.2f);
        studio.Capture();
    }

    /// <summary>The biggest boss between the camera and the hero, which shows through it.</summary>
    private static void BossBeforeTheHero(Studio studio)
    {
        const string Boss = "Dreadoroth";
        var altar = OpenAtAltar(studio, Boss);
        var arena = altar.Position + new Vector3(0, 0, -3.2f);
        altar.Owner.Destroy();
        // The hero stands 1 north of the spot and the boss 0.6 south of it, so the boss is 1.6
        // nearer to the camera and hides him.
        PutHero(arena + Vector3.UnitZ);
        SparringGround.Wires.myHero.ForcedSwitchToArm();
        studio.Run(1);
        // Without its behaviour tree the boss stays in the line of sight.
        SparringGround.Call(Boss, arena - Vector3.UnitZ * 0.6f).Controller.behaviourTree.Enabled = false;
        studio.Run(2);
        studio.Capture();
    }

    private static void AttackSheet(Studio studio, IEnumerable<EnemyTemplate> enemies)
    {
        // Every attack adds two cells, the warning and the blow, so six columns hold three attacks
        // in a row.
        var sheet = new ContactSheet(studio, Cell, columns: 6);
        // Shared by all enemies of the sheet. A second enemy of the same kind with an attack of
        // the same name adds no cells for it.
        var seen = new HashSet<(FoeKind, string)>();
        foreach (var name in enemies.Select(enemy => enemy.Data.codeName))
        {
            Open(studio);
            // This one only tells which attacks there are. Each attack is then played by a new
            // fighter on a new ground.
            var sample = SparringGround.Call(name, Opposite);
            // The filter also records what it lets through. It runs one attack at a time as the
            // loop goes on, so calling it twice would find nothing new.
            foreach (var attack in sample.Tactics.Attacks.Where(attack => seen.Add((sample.Style.Kind, attack.Name))))
            {
                Open(studio);
                RunToWindUp(studio, SparringGround.Call(name, Opposite, attack.Name));
                sheet.Add($"{name}: {attack.Name}");
                var hero = SparringGround.Wires.heroStats;
                // Noted after the wind-up, so that the first loss from here on is this attack
                // landing.
                var health = hero.currentHp;
                studio.RunUntil(() => hero.currentHp < health);
                studio.Run(0.1f);
                sheet.Add("lands");
            }
        }
        sheet.Save();
    }

    /// <summary>
    /// Stops just short of the blow: if the clip's event comes at 0.5 seconds, the picture is taken
    /// 0.4 seconds into it.
    /// </summary>
    private static void RunToWindUp(Studio studio, Fighter fighter)
    {
        // The clip has to be playing first, because the time of its event counts from its start.
        studio.RunUntil(() => fighter.Figure.Puppet.StateName == fighter.Attack.Clip);
        studio.Run(fighter.Figure.Timing(fighter.Attack.Clip).EventSeconds * 0.8f);
    }

    /// <summary>
    /// Everything shares one picture, so what takes longest to unfold is made first. By the end the
    /// tree and the hands have had 2.6 seconds, the waves 1.4 and the shots 0.3.
    /// </summary>
    private static void Spells(Studio studio)
    {
        var magenta = EnemyTable.All.Bosses["Maelthor"].Style.Glow;
        Open(studio);
        AbilityTemplates.BloodTree.Make(new Vector3(-2.8f, 0, 1)).Get<BloodTreeController>().Init(0);
        AbilityTemplates.Hands(magenta).Make(new Vector3(2.8f, 0, 1));
        studio.Run(1.2f);
        RollSouth(AbilityTemplates.GroundWave, new Vector3(-0.8f, 0, 4), VaskBoarAI.WaveLength);
        RollSouth(AbilityTemplates.ArrowWave, new Vector3(0.8f, 0, 5), VaskSkArcherChampionAI.WaveLength);
        studio.Run(1.1f);
        Template[] shots =
        [
            ShotTemplates.Arrow(Fx.FireColor),
            ShotTemplates.Bone(Fx.FireColor),
            ShotTemplates.Rock(null),
            ShotTemplates.Rock(Fx.FireColor),
            ShotTemplates.Fireball(Fx.FireColor, false),
            ShotTemplates.Fireball(magenta, false),
            ShotTemplates.PoisonBall(Skin.Green, 2),
        ];
        foreach (var (i, shot) in shots.Index())
        {
            // The seven shots start one apart, from x = -3.9 to 2.1. The same start and aim go to
            // the making and to the launch, so that the model points the way it flies.
            var (from, aim) = (new Vector3(i - 3.9f, 0.6f, -0.4f), Turn.Yaw(125));
            shot.Make(from, aim).Get<FlyingShot>().Activate(from, aim, 7, 0);
        }
        studio.Run(0.3f);
    }

    /// <summary>
    /// South is falling z, which agrees with the half turn: from z = 4, a length of 6 ends at z =
    /// -2.
    /// </summary>
    private static void RollSouth(Template wave, Vector3 from, float length) =>
        wave.Make(from, Turn.Yaw(180)).Get<TravellingWave>().Init(0, from - Vector3.UnitZ * length);

    private static void Ailments(Studio studio)
    {
        Open(studio);
        // The order gives each victim its place from left to right. The last two are brief, so
        // they start late: 0.9 seconds run after the ailments begin, which leaves the curse 0.2
        // seconds old at the end and the crit 0.1.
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
        // One victim for each ailment, from x = -4.025 to 4.025. ToList matters: without it, every
        // later use of the sequence would pose new ones.
        var victims = ailments.Select((_, i) => Pose("SkeletonWarrior", new Vector3((i - 3.5f) * 1.15f, 0, 1.6f))).ToList();
        // A second row in front shows the modifiers, one on each skeleton.
        foreach (var (i, modifier) in Modifiers.All.Index())
            Pose("SkeletonWeak", new Vector3((i - 1.5f) * 1.7f, 0, -0.4f)).Controller.mods = [modifier.modPreset];
        studio.Run(0.6f);
        foreach (var (victim, ail) in victims.Zip(ailments)) ail(victim.Owner.Get<EffectsHandler>());
        studio.Run(0.65f);
        // Struck 0.25 seconds before the end, so that the first victim, the burning one, is seen
        // just after a blow.
        victims[0].Controller.TakeDamage(37, 0);
        studio.Run(0.25f);
    }

    private static void Hazards(Studio studio)
    {
        // All sites are called with a ground and a damage. The blood pool takes one more argument
        // between them, so it is wrapped.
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
            // The waits add up: the pictures are taken 0.6, 1.18, 1.63 and 1.98 seconds after the
            // site is made. Four of them fill the four columns, so each hazard has its own row.
            foreach (var seconds in (float[])[0.6f, 0.58f, 0.45f, 0.35f])
            {
                studio.Run(seconds);
                sheet.Add(site.Name);
            }
        }
        sheet.Save();
    }

    /// <summary>
    /// Follows one summoning from the altar to the reward in a single game, so each step needs the
    /// one before it.
    /// </summary>
    private static void Summoning(Studio studio)
    {
        const string Boss = "Og'Marg";
        OpenAtAltar(studio, Boss);
        studio.Capture("altar");
        // Works because the hero was put right before the altar. With no zone near him, First
        // throws.
        Scene.All<InteractionZone>().First(zone => zone.CloseToHero).Finishe();
        studio.Run(0.6f);
        studio.Capture("screen");
        Ui.bossSummonV!.Summon();
        studio.Run(1.5f);
        studio.Capture("portal");
        studio.Run(0.8f);
        studio.Capture("arrival");
        // The boss has had 2.3 seconds to arrive since the summoning, and must be in the scene by
        // now. The blow equals its health in the table.
        Scene.All<VaskEnemyController>().First(enemy => enemy.isBoss).TakeDamage(EnemyTable.All.Bosses[Boss].Health, 0);
        studio.Run(0.6f);
        studio.Capture("reward");

        // The dice are cast and the window is closed within one call, so it has to be held open to be seen.
        Ui.ShowScreen(ScreenNames.Fin);
        Ui.bossLootV!.Owner.Active = true;
        Ui.bossLootV.DoRoll();
        studio.Run(0.1f);
        studio.Capture("dice");
    }
}
