/*
 * Brings the hero's older components into the workshop: bars, level-up window, spark projectile
 * and camera. Some are built afresh here, while the experience bar and arrow indicator are looked
 * up in the running gameplay scene, which must therefore have its HUD before Add is called. The
 * buttons act on the live hero through the workshop's wires.
 */
namespace Bowstead.Content.Scenes.Development;

/// <summary>The hero's older components.</summary>
internal static class HeroBenches
{
    public static void Add(Workshop workshop)
    {
        OlderBars(workshop);
        LevelUpScreen(workshop);
        Sparks(workshop);
        OlderCamera(workshop);
        workshop.Button("Gain a level", workshop.Wires.gameplayController.AddExpNextLevel);
        workshop.Button("Try for a critical arrow", workshop.Wires.arrowGenerator.SetNextCrit);
    }

    /// <summary>
    /// Builds the older health bar over the world, then adds buttons that bring out two HUD parts
    /// the scene already has.
    /// </summary>
    private static void OlderBars(Workshop workshop)
    {
        var scene = workshop.Gameplay;
        var health = scene.OverTheWorld.Group("Older hero bar").Sized(126, 18);
        health.Rect.Add(new Picture { Sprite = Sprite.Named("ui/bar-track") });
        HudBars.Fill(health, Skin.Green, width: 0, height: 10, inset: 4);
        health.Rect.Add(new HeroHpBar
        {
            canvas = scene.Canvas,
            stats = workshop.Wires.heroStats,
            group = health,
            hptxt = health.Text("", TextStyle.Outlined with { Size = 26 }).Sized(126, 32).CentredAt(Anchors.Top, y: 14),
            TestVector = new Vector2(0, 90),
        });

        var bar = scene.Adventure.FindBelow<ExpBar>()!;
        // Delayed calls left by an earlier run are cancelled before Repeater starts again, so they
        // can't cut into the new one.
        workshop.Button("Experience bar", () =>
        {
            bar.Owner.Get<UiGroup>().Alpha = 1;
            bar.CancelDelayedCalls();
            bar.Repeater();
        });

        // The search has to succeed, since a missing ArrowChecker or parent would throw here while
        // the bench is being built. The group that fades is the one on the checker's parent.
        var indicator = scene.Adventure.FindBelow<ArrowChecker>()!.Owner.Parent!.Get<UiGroup>();
        // Subtracting from 1 makes a toggle: 0 becomes 1, and 1 becomes 0.
        workshop.Button("Arrow indicator", () => indicator.Alpha = 1 - indicator.Alpha);
    }

    private static void LevelUpScreen(Workshop workshop)
    {
        // Created ahead of its window, which needs FormLevel as its callback, and attached at the
        // end once its ring is set.
        var choice = new NewLevelControl { UIctrl = workshop.Gameplay.Ui, poolOfAbilities = [0, 1, 2, 3] };
        var body = workshop.Window("Older level-up", 760, 700, choice.FormLevel);
        // An area of no size acts as a point, so the ring, star and heading are all placed around
        // the same centre.
        var ring = body.Area("Ring").Sized(0).CentredAt(Anchors.Centre, y: 70);

        // The ring is grown to hundreds of times its size.
        ring.Image("ui/gold-ring").Sized(1);
        ring.Icon("icons/star", 170).CentredAt(Anchors.Centre, y: 30);
        ring.Term("New level", TextStyle.Heading).Sized(320, 50).CentredAt(Anchors.Centre, y: -84);
        choice.ring = ring.Add(new RingControl());
        body.Button("Choose", Skin.Green, choice.Choose).At(Anchors.Bottom);
        body.Add(choice);
    }

    /// <summary>
    /// Defines two templates, the burst first because the spark refers to it as its hit effect, and
    /// a button that throws a new spark at each press.
    /// </summary>
    private static void Sparks(Workshop workshop)
    {
        const float Lifetime = 1.2f;
        // The effect is created without playing and handed to the VFX_Helper, so making a burst
        // does not by itself set it off.
        var burst = Template.Of("Spark burst", root =>
            root.Add(new VFX_Helper { Systems = [root.AddEffect(Fx.Hit(Skin.Blue), plays: false)] }));
        var spark = Template.Of("Spark", root =>
        {
            root.Layer = Layers.Sensors;
            root.AddGlow(Skin.Blue, 0.5f);
            root.AddEffect(Fx.Wake(Skin.Blue));
            // The same collider goes to the projectile below, so the trigger and the component's
            // reference can't differ.
            var sphere = root.Add(Collider.Trigger(Hull.Sphere(0.15f)));
            root.Add(Sounds.Spark.Source());
            root.Add(new VaskSparkProjectile { sphereCollider = sphere, speed = 0.15f, currentDamage = 10, HitFx = burst });
            // Ends a spark after 1.2 seconds even when it meets nothing, so repeated throws don't
            // pile up.
            root.DestroyAfter(Lifetime);
        });

        var hero = workshop.Wires.myHero;
        // Hero and target are looked up at the press. Without a target the spark is aimed at a
        // point three units ahead of the hero's rotatingObject. A found target is passed as a
        // position, so Activate is told where it stood at that moment.
        workshop.Button("Throw a spark", () => spark.Make().Get<VaskSparkProjectile>()
            .Activate(hero.Position, hero.FindTarget()?.Position ?? hero.Position + hero.rotatingObject.Forward * 3));
    }

    private static void OlderCamera(Workshop workshop)
    {
        var (hero, usual) = (workshop.Wires.myHero.Owner, workshop.Wires.camControl.MainCam);
        // Five up and five back along Z gives a view that looks down at the hero at 45 degrees.
        var mount = new SceneObject("Older camera") { Position = hero.Position + new Vector3(0, 5, -5) };
        mount.Rotation = Turn.Facing(hero.Position - mount.Position);
        // Starts disabled, so the usual camera keeps the picture until the button is pressed.
        var camera = mount.Add(new Camera { Subject = hero, Enabled = false });
        mount.Add(new HomeCam { Object = hero, Hero = hero, MainCam = camera });
        mount.Add(new CameraVariator());
        // Both values are read before either is written, so the flags change places. As long as
        // they start out opposite, one camera stays on.
        workshop.Button("Older camera on/off", () => (camera.Enabled, usual.Enabled) = (usual.Enabled, camera.Enabled));
    }
}
