/*
 * Builds the standing hazards of a level. Most go through Site, which gives an object its mesh and
 * an Eruption; that component calls the site's own action with the site and the hero's ground
 * position, and the action asks HazardTemplates for the hazard. Some actions strike the site
 * itself and others the place where the hero stood. BloodPool has no Eruption: it carries its
 * trigger and damage zone all the time.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Templates.Enemies;

/// <summary>Places that keep making a hazard while the hero is close enough to see them.</summary>
public static class HazardSites
{
    /// <summary>
    /// The colours have to stay above the meshes, since static fields are set in the order they are
    /// written and a mesh would otherwise be built from unset colours.
    /// </summary>
    private static readonly Color Moss = Color.Hex("#4f6a34");
    private static readonly Color Stone = Color.Hex("#5d5a66");
    private static readonly Color Blood = Color.Hex("#b3142c");
    private static readonly Color Spark = Color.Hex("#8fdcff");

    private static readonly Mesh GooCrater = Crater(Moss, Color.Hex("#8fe030")).ToInkedMesh();
    private static readonly Mesh FireCrater = Crater(ShotModels.Basalt, Fx.FireColor).ToInkedMesh();
    private static readonly Mesh Nest = Hive().ToInkedMesh();
    private static readonly Mesh StormStones = Stones(Spark).ToInkedMesh();
    private static readonly Mesh Ruby = Stones(Blood).ToInkedMesh();

    /// <summary>
    /// Bursts on its own spot, so the hero's place is ignored.
    /// </summary>
    public static SceneObject GooVent(Vector3 ground, int damage) =>
        Site("Goo vent", ground, GooCrater, 4.5f, (site, _) => HazardTemplates.GooBomb(damage).Make(site.Position));

    /// <summary>
    /// The bolt falls where the hero stood when the stone went off, not on the stone.
    /// </summary>
    public static SceneObject StormStone(Vector3 ground, int damage) =>
        Site("Storm stone", ground, StormStones, 3.5f, (_, hero) => HazardTemplates.Lightning(damage, Spark).Make(hero));

    public static SceneObject FlyNest(Vector3 ground, int damage) => Site("Fly nest", ground, Nest, 7, (site, hero) =>
    {
        const float BuzzSeconds = 0.7f;
        // The mark lasts 1.4 seconds, twice the jolt, so it still shows for 0.7 seconds after the
        // flies are let loose. They head for the place marked here, even if the hero has moved
        // since.
        HazardTemplates.WarnAt(hero, DangerZone.Circle(0.5f), BuzzSeconds * 2);
        site.JoltScale(0.25f, BuzzSeconds).InGameTime()
            .Then(() => HazardTemplates.LooseFlies(site.Position.Raised(0.6f), hero, damage));
    });

    public static SceneObject BombVent(Vector3 ground, int damage) => Site(
        "Bomb vent", ground, FireCrater, 3.5f, (site, hero) => HazardTemplates.LobBomb(site.Position.Raised(0.3f), hero, damage));

    public static SceneObject MeteorCrater(Vector3 ground, int damage) =>
        Site("Meteor crater", ground, FireCrater, 5, (site, _) => HazardTemplates.DropMeteor(site.Position, damage));

    public static SceneObject BloodStone(Vector3 ground, int damage) => Site("Blood stone", ground, Ruby, 4, (site, hero) =>
    {
        var caster = site.Children[0];
        // RollBloodBall takes its heading from the caster's Forward, so the stone must be turned
        // first. Child 0 is the model, which Site adds before anything else.
        caster.Rotation = Turn.Facing(hero - site.Position);
        HazardTemplates.RollBloodBall(caster, damage, variation: 0);
    });

    /// <param name="damage">Dealt five times a second, through armour.</param>
    public static SceneObject BloodPool(Vector3 ground, float radius, int damage)
    {
        var pool = new SceneObject("Blood pool") { Position = ground };
        var bank = Ring(Color.Hex("#4a2a30"), radius, 0.11f, sides: 13).Scale(1, 0.7f, 1).Mottle(0.12f);
        var blood = Band(Blood.Shade(0.55f), radius * 0.6f, radius, 13) + Disc(Blood.Shade(0.8f), radius * 0.6f, 13);
        var bones = ShotModels.Bone().Turn(0, 30, 25).Move(radius * 0.5f, 0.05f, 0).Around(3).Glow(0);
        // Blood and bank are bent together by an offset that depends on position, so the edge they
        // share stays closed. The bones join afterwards and keep their shape.
        var puddle = (blood.Mottle(0.1f).Glow(0.3f).Lift(0.03f) + bank)
            .Warp(point => point + Noise.Offset(point.Flat(), 2).Flat() * 0.06f);
        pool.AddModel((puddle + bones).ToMesh());
        pool.AddEffect(Fx.Bubbles(Blood.Shade(1.4f), radius * 0.8f));
        // The trigger is smaller than the pool by the hero's radius: a pool of 1 hurts within
        // 0.85.
        pool.AddPatch(radius);
        pool.Add(new BloodyDamageZone { damage = damage });
        return pool;
    }

    /// <summary>A cracked cone with something bright in its throat, and runs of it down the sides.</summary>
    private static Shape Crater(Color bank, Color heart) => Join(
        Lathe(bank, 9, (0.5f, 0), (0.34f, 0.2f), (0.27f, 0.22f), (0.22f, 0.12f)).Rough(0.025f),
        Many(6, i => Lump(bank.Shade(1.25f), 0.07f + i % 3 * 0.025f, 0, i).Move(0, 0.03f, 0.52f).TurnY(i * 63)),
        Dome(heart, 0.25f, 9).Scale(1, 0.35f, 1).Lift(0.15f).FadeTo(Color.Mix(heart, Color.White, 0.6f)).Glow(),
        Horn(heart, V(0, 0.2f, 0.24f), V(0.03f, 0.26f, 0.38f), V(-0.03f, 0, 0.56f), 0.04f, 0.015f, 4, 3).Around(3).Glow());

    private static Shape Hive()
    {
        var coil = Egg(Color.Hex("#b89a58"), 0.36f, 0.13f, 0.36f);
        // Four layers, each 0.18 narrower and 0.15 higher than the last, from full width at 0.1 up
        // to 0.46 of it at 0.55.
        var layers = Many(4, i => coil.Scale(1 - 0.18f * i, 1, 1 - 0.18f * i).Lift(0.1f + 0.15f * i));
        return layers.Rough(0.015f) + Ball(Color.Hex("#241a14"), 0.07f, 6).Move(0, 0.27f, -0.26f).Around(3);
    }

    private static Shape Stones(Color crystal) =>
        Shard(Stone, 0.1f, 0.35f).TurnX(20).Move(0, -0.03f, 0.2f).Around(5).Rough(0.02f) + Shard(crystal, 0.13f, 0.8f).Glow(0.8f);

    private static SceneObject Site(
        string name, Vector3 ground, Mesh mesh, float secondsApart, Action<SceneObject, Vector3> erupt)
    {
        var site = new SceneObject(name) { Position = ground };
        site.AddModel(mesh);
        // An Eruption starts with no wait, so the first hazard comes on the first frame the hero
        // is near. The wait also runs down while the hero is away.
        site.Add(new Eruption(secondsApart, erupt));
        return site;
    }
}
