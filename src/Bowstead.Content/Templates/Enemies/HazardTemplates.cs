/*
 * Makes hazards out of a ground warning, a trigger from Harm and a component that carries out the
 * harm. GooBomb and Lightning return templates for the caller to place, while the other public
 * methods place the hazard and start it themselves. Those build the object first and call Init or
 * Activate on its component after Make, because damage or target is handed over there. Warning,
 * movement and harm are timed from the same constants, so a change to a fuse or a fall moves them
 * together.
 */
namespace Bowstead.Content.Templates.Enemies;

/// <summary>
/// The hazards that no enemy kind makes by itself: bosses conjure them, and <see cref="HazardSites"/> repeat them.
/// </summary>
public static class HazardTemplates
{
    private const float GooRadius = 1.05f;
    private const float GooFuse = 1.8f;
    private const float BoltRadius = 0.7f;
    private const float BoltWarning = 1.1f;
    private const float MeteorRadius = 0.95f;
    private const float BombRadius = 0.7f;
    private const float BombSpeed = 5f;
    private const float SwarmRadius = 0.45f;
    private const float ClotRadius = 0.22f;

    /// <summary>
    /// These colours are used by the meshes below and have to be set before them.
    /// </summary>
    private static readonly Color Goo = Color.Hex("#8fe030");
    private static readonly Color Blood = Color.Hex("#d41c36");
    private static readonly Vector3 MeteorStart = new(2.5f, 9, 2);

    private static readonly Mesh Pod = ShotModels.GooPod(Goo).ToMesh();
    private static readonly Mesh Molten = ShotModels.Rock(Fx.FireColor).ToMesh();
    private static readonly Mesh Clot = ShotModels.Orb(Blood, ClotRadius).ToMesh();
    private static readonly Template BombBlast = Fx.Once("Bomb blast", Fx.Explosion(Fx.FireColor, BombRadius * 2));

    private static readonly ParticleStyle Fly = new()
    {
        Rate = 70,
        Area = new Vector3(SwarmRadius, 0.25f, SwarmRadius),
        Carried = true,
        Wander = 0.3f,
        ConeDegrees = 180,
        Speed = 0.5f,
        Life = 0.5f,
        Size = (0.05f, 0.09f),
        Sprite = Puffs.Chip,
        Spin = 900,
        Colors = ColorRamp.Of("#1a1422", "#39452a"),
    };

    public static Template GooBomb(int damage) => Template.Of("Goo bomb", root =>
    {
        root.WarnOfPatch(GooRadius, GooFuse);
        // Armed from the start, unlike the bolt's and the meteor's. Its radius is 0.9, the same as
        // the one given to the bomb below.
        root.AddPatch(GooRadius);
        var pod = root.AddModel(Pod).Owner;
        pod.Scale = new Vector3(0.3f);
        // The pod swells from 0.3 to 1.5 over the whole fuse and is gone when the bomb bursts.
        pod.ScaleTo(1.5f, GooFuse).Eased(Ease.Linear).InGameTime().Then(pod.Destroy);
        var cloud = root.AddEffect([Fx.Smoke(Goo)[0] with { Rate = 20, Life = 0.6f }, .. Fx.Bubbles(Goo)], scale: 2).Owner;
        // Built ahead but kept inactive, then handed to the bomb as its poisonSphere. The burst is
        // likewise made without playing and reaches the bomb through its helper.
        cloud.Active = false;
        var burst = root.AddEffect([.. Fx.Explosion(Goo, GooRadius * 2), .. Fx.Splash(Goo)], plays: false);
        var bomb = root.Add(new GooBombComtroller
        {
            vfxHelper = root.Add(new VFX_Helper { Systems = [burst] }),
            timer = GooFuse,
            damage = damage,
            radius = GooRadius - Harm.HeroRadius,
            poisonSphere = cloud,
        });
        bomb.After(GooFuse, () => Sounds.SkillMagicExplode.Play(pitch: 0.7f, volume: 0.3f));
    });

    public static Template Lightning(int damage, Color color) => Template.Of("Lightning", root =>
    {
        root.WarnOfPatch(BoltRadius, BoltWarning);
        // Stays off during the warning and is handed to the strike, which has the same delay as
        // the warning.
        var hitSphere = root.AddPatch(BoltRadius, armed: false);
        var strike = root.Add(new LightningStrikeController { damage = damage, delay = BoltWarning, hitSphere = hitSphere });
        strike.After(BoltWarning, () =>
        {
            // Made only when the warning is over, so that neither the flash nor the beam shows
            // early. The beam goes after StrikeSeconds, while the other effects play on.
            var bolt = root.AddEffect([.. Fx.Hit(color), .. Fx.Ring(color, BoltRadius * 2.4f)]).Owner;
            var sky = root.Position.Raised(5);
            var beam = bolt.Add(new Beam { From = sky, To = root.Position, Color = color, Jitter = 0.2f, Width = 0.2f });
            beam.After(LightningStrikeController.StrikeSeconds, () => beam.Enabled = false);
            Sounds.Thunder.Play(pitch: 1.4f, volume: 0.2f);
        });
    });

    public static void DropMeteor(Vector3 ground, int damage) => Template.Of("Meteor", root =>
    {
        root.WarnOfPatch(MeteorRadius, MeteorExplosion.FallSeconds);
        root.AddPatch(MeteorRadius, armed: false);
        var rock = root.AddModel(Molten, MeteorStart).Owner;
        rock.Scale = new Vector3(2.2f);
        rock.AddEffect(Fx.Wake(Fx.FireColor), scale: 1.6f);
        // The rock falls from its offset to the root's middle in the time the warning lasts,
        // slowly at first and then faster. The blast is added to the root because the rock has
        // just been destroyed.
        rock.MoveLocalTo(Vector3.Zero, MeteorExplosion.FallSeconds).Eased(Ease.SineIn).InGameTime().Then(() =>
        {
            rock.Destroy();
            root.AddEffect(Fx.Explosion(Fx.FireColor, MeteorRadius * 2.2f));
            Sounds.SkillGroundHit.Play(pitch: 0.8f, volume: 0.4f);
        });
        root.Add(new MeteorExplosion());
    }).Make(ground).Get<MeteorExplosion>().Init(damage);

    public static void LobBomb(Vector3 from, Vector3 ground, int damage)
    {
        var bomb = Template.Of("Bomb", root =>
        {
            // Twice the hero's radius is taken off here, which leaves 0.4 of the 0.7 that is
            // marked on the ground.
            root.AddHarm(BombRadius - Harm.HeroRadius * 2, armed: false);
            root.Add(new ModelView(Molten));
            root.AddEffect(Fx.Wake(Fx.FireColor), scale: 1.4f);
            root.Add(new BombProjectile { impact = BombBlast, speed = BombSpeed, damage = damage });
        }).Make(from).Get<BombProjectile>();
        // The bomb aims 0.4 above the ground, but the mark lies on the ground itself. The flight
        // time is taken to the raised point, so the mark lasts until the bomb gets there.
        var target = ground.Raised(0.4f);
        bomb.Init(target);
        WarnAt(ground, DangerZone.Circle(BombRadius), bomb.FlightSeconds(target - from));
    }

    public static void LooseFlies(Vector3 from, Vector3 ground, int damage) => Template.Of("Flies", root =>
    {
        // The swarm's mark is 0.45 wide from its middle, and its trigger 0.3.
        root.AddHarm(SwarmRadius - Harm.HeroRadius);
        root.AddEffect([Fly, Fx.Smoke(Goo)[0] with { Origin = default, Rate = 9, Life = 0.8f }]);
        DangerMark.Under(root).Show(DangerZone.Circle(SwarmRadius), 0.1f, FliesProjectile.SwarmSeconds);
        root.Add(new FliesProjectile { damage = damage });
    }).Make(from).Get<FliesProjectile>().Activate(ground.Raised(0.2f));

    public static void RollBloodBall(SceneObject caster, int damage, float variation)
    {
        // The variation is how far to the side the ball would be at full range. If the range were
        // 10, a variation of 2 would turn it about 11 degrees to the caster's right, and 0 sends
        // it straight ahead.
        var heading = Turn.Facing(caster.Forward * BloodBallFly.Range + caster.Right * variation);
        var ball = Template.Of("Blood ball", root =>
        {
            root.AddHarm(ClotRadius);
            root.Add(new ModelView(Clot));
            root.AddEffect([.. Fx.Wake(Blood), .. Fx.Drips(Blood)], scale: 2);
            // The lane is given the ball's full width of 0.44, and the trigger is not made smaller
            // here.
            DangerMark.Under(root).Show(DangerZone.Lane(2.5f, 2 * ClotRadius), 0.1f, lastsSeconds: 3);
            root.Add(new BloodBallFly());
        });
        ball.Make(caster.Position.Raised(1.2f), heading).Get<BloodBallFly>().Activate(caster, damage, variation);
    }

    internal static void WarnAt(Vector3 ground, DangerZone zone, float seconds)
    {
        // The mark gets an object of its own, because the hazard is still elsewhere when the
        // warning starts. That object outlives the warning by one second.
        var spot = new SceneObject("Landing") { Position = ground };
        DangerMark.Under(spot).Show(zone, seconds);
        spot.DestroyAfter(seconds + 1);
    }
}
