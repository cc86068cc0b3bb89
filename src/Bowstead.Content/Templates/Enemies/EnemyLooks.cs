/*
 * Shows what happens to an enemy by changing its figure and adding effects. OnStart subscribes to
 * the controller's Wounded and the fighter's Enraged, grows the figure in, then switches the
 * component off, so that OnFrame works only while a flash fades. A wound restarts that fade, and
 * one that leaves the stats dead also starts the fall, which stops the auras and later dissolves
 * the body. The auras list is shared by the modifiers and the rage, so that the fall can stop them
 * together.
 */
namespace Bowstead.Content.Templates.Enemies;

/// <summary>
/// Dresses an enemy's life: its arrival, the flash of a hit, its modifiers, a boss's rage, and its crumbling away.
/// </summary>
internal sealed class EnemyLooks(Fighter fighter) : Component
{
    private const float FlashSeconds = 0.16f;
    private const float ArrivalSeconds = 0.45f;
    private const float SecondsUntilCrumbling = 2.6f;
    private const float CrumbleSeconds = 1.2f;
    private const float AlarmSeconds = 0.7f;
    private const float GatheringShare = 0.7f;

    private static readonly ParticleStyle[] DeathDust = [.. Fx.Dust(), .. Fx.Flash(Color.Hex("#fff0d0"), 1)];

    private readonly List<Emitter> auras = [];
    private Emitter? gathering;
    private float flash;

    private Figure Figure => fighter.Figure;
    private SceneObject Shown => Figure.View.Owner;
    /// <summary>
    /// A radius of 0.22 or less gives 1, and a radius of 0.44 gives 2.
    /// </summary>
    private float Girth => MathF.Max(Figure.Radius / 0.22f, 1);

    public void Startle()
    {
        if (fighter.Controller.isBoss) return;
        var sign = new SceneObject("Alarm", Owner) { LocalPosition = Vectors.Up * (Figure.Height + 0.75f), Scale = Vector3.Zero };
        sign.Add(new Billboard { Sprite = Sprite.Named("icons/exclamation"), Size = new Vector2(0.34f) });
        sign.ScaleTo(1f, AlarmSeconds / 3).Eased(Ease.BackOut).InGameTime();
        sign.DestroyAfter(AlarmSeconds);
    }

    /// <param name="seconds">Until the blow. One who has magic is seen to gather it for that long.</param>
    public void WindUp(float seconds)
    {
        EnemyVoices.WindUp(fighter.Style.Kind, fighter.Controller.isBoss);
        // The call has been asked for by now, so a melee kind with magic is still heard, though no
        // vortex is shown.
        if (fighter.Style.Magic is not { } magic || fighter.Controller is MeleeKind) return;
        // Made at the first wind-up and played again at later ones. With a wait of one second it
        // gathers for 0.7.
        gathering ??= Figure.ShootPoint.AddEffect(Fx.Vortex(magic), scale: 0.6f + Figure.Radius);
        gathering.Play();
        After(seconds * GatheringShare, gathering.Stop);
    }

    protected override void OnStart()
    {
        fighter.Controller.Wounded += Flinch;
        fighter.Enraged += Rage;
        var size = Shown.Scale;
        // Sizes multiply, so two modifiers of 1.2 make 1.44. A preset without a row gives null,
        // which OfType drops.
        foreach (var modifier in fighter.Controller.mods.Select(Modifiers.RowOf).OfType<ModifierRow>())
        {
            size *= modifier.Size;
            auras.Add(Owner.AddEffect(Fx.Aura(modifier.Aura), scale: Girth));
        }

        // The full size has to be worked out before this line, because the shrunken scale is where
        // the growth begins.
        Shown.Scale = size * 0.2f;
        Shown.ScaleTo(size, ArrivalSeconds).Eased(Ease.BackOut).InGameTime();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        // Falls from 1 to 0 in 0.16 seconds. The zero is written to the material before the
        // component goes off, so no tint stays behind.
        flash = MathF.Max(flash - Time.Delta / FlashSeconds, 0);
        Figure.View.Material.Flash = Color.White.WithAlpha(flash * (fighter.Controller.isBoss ? 0.4f : 0.85f));
        Enabled = flash > 0;
    }

    private void Flinch()
    {
        flash = 1;
        Enabled = true;
        if (fighter.Controller.stats.IsDead()) Fall();
    }

    private void Rage()
    {
        var glow = fighter.Style.Glow;
        auras.Add(Owner.AddEffect([.. Fx.Aura(glow), .. Fx.Embers(glow)], scale: Girth));
        Owner.AddEffect([.. Fx.Ring(glow, 6), .. Fx.Ring(glow, 4), .. Fx.Flash(glow, 3)]);
        Sounds.BossHorn.Play(pitch: 1.25f, volume: 0.7f);
    }

    private void Fall()
    {
        foreach (var aura in auras) aura.Stop();
        Find<BossPresence>()?.Enabled = false;
        Find<EffectsHandler>()?.StopAll();
        Owner.AddEffect(fighter.Controller.isBoss ? Fx.Explosion(fighter.Style.Glow, 1) : DeathDust, scale: Girth);
        var material = Figure.View.Material;
        // The body lies whole for 2.6 seconds and is fully dissolved 3.8 seconds after the fall.
        this.TweenValue(0f, 1f, CrumbleSeconds, gone => material.Dissolve = gone).Delayed(SecondsUntilCrumbling).InGameTime();
    }
}
