/*
 * Turns changes in the hero's state into effects on its model and floating words. Buffs arrive as
 * events and start or stop an aura. Health and level are polled instead: after each frame they are
 * compared with the values seen the frame before, and a difference sets off a wound, healing or
 * level notice. Announce makes the words for all three, and each notice destroys itself when it
 * has faded.
 */
namespace Bowstead.Content.Templates.Hero;

/// <summary>Shows on the hero's model what happens to it: wounds, healing, a new level, and the buffs that it carries.</summary>
internal sealed class HeroReactions(WireControl wires, Figure figure) : Component
{
    private const float FlashSeconds = 0.25f;
    private const float NumberSeconds = 0.9f;
    private const float LevelNoticeSeconds = 2.2f;
    private const float LevelNoticeHeight = 0.3f;
    private const float LevelNoticeOutline = 0.16f;

    private static readonly Color LevelColor = Color.Hex("#ffb81f");
    private static readonly Vector3 Chest = new(0, 0.4f, 0);
    private static readonly Vector3 Beside = new(0.55f, 0, -0.2f);
    private static readonly Vector3 AboveTheBar = new(0, 0.6f, 0.55f);

    /// <summary>
    /// Has to stay above BuffLooks, which reads it while the static fields are being set. A burst
    /// of 0 with a rate makes a steady drift instead of one puff.
    /// </summary>
    private static readonly ParticleStyle Leaves =
        Fx.Chips(Skin.Green)[0] with { Burst = 0, Rate = 12, Gravity = 1, Drag = 3, Size = 0.16f, Sprite = Puffs.Leaf };

    private static readonly Dictionary<string, ParticleStyle[]> BuffLooks = new()
    {
        [SkillNames.Windrun] = [.. Fx.Aura(Color.Hex("#25d6a8")), Leaves],
        [SkillNames.SplitShots] = Fx.Aura(Color.Hex("#2e8bff")),
        [SkillNames.Barrage] = Fx.Aura(Fx.FireColor),
        [BuffNames.Poison] = Fx.Bubbles(Color.Hex("#b6f02e")),
        [BuffNames.Curse] = Fx.Smoke(Color.Hex("#5b1f8f")),
        [BuffNames.StoneSkinPotion] = Fx.Twinkle(Skin.Muted),
    };

    private readonly Emitter wound = figure.Object.AddEffect(Fx.Hit(Skin.Red), Chest, scale: 0.8f, plays: false);
    private readonly Emitter healing = figure.Object.AddEffect(Fx.Stars(Skin.Green), Chest, scale: 0.55f, plays: false);

    private readonly Emitter newLevel = figure.Object.AddEffect(
        [.. Fx.Stars(Skin.Gold), .. Fx.Ring(LevelColor, 2.2f), Fx.Aura(LevelColor)[0] with { Rate = 50, Duration = 0.8f }],
        scale: 1.3f, plays: false);

    /// <summary>
    /// One silent emitter for each listed buff, made in advance, so a buff that comes and goes
    /// reuses the same one.
    /// </summary>
    private readonly Dictionary<string, Emitter> auras =
        BuffLooks.ToDictionary(look => look.Key, look => figure.Object.AddEffect(look.Value, plays: false));

    /// <summary>
    /// Null until the first frame has been seen.
    /// </summary>
    private (int Health, int Most, int Level)? seen;

    protected override void OnCreate()
    {
        // A buff without a look of its own finds no emitter, and the event passes without effect.
        wires.buffManager.OnBuffAdded += buff => auras.GetValueOrDefault(buff.buffName)?.Play();
        wires.buffManager.OnBuffRemoved += buff => auras.GetValueOrDefault(buff.buffName)?.Stop();
    }

    protected override void OnAfterFrame()
    {
        var now = (Health: wires.heroStats.currentHp, Most: wires.heroStats.maxHp, Level: wires.gameplayController.currentLevel);
        // On the first frame the hero is compared with itself, so the health and level it starts
        // with are not announced as gains.
        var before = seen ?? now;
        seen = now;

        // Health that goes with a piece of armour taken off is no wound.
        if (now.Health < before.Health && now.Health < now.Most) ShowWound(before.Health - now.Health);
        // Only the net change of a frame is seen: 10 lost and 15 healed within one frame show as
        // +5 and no wound.
        if (now.Health > before.Health) ShowHealing(now.Health - before.Health);
        // Several levels gained in one frame give one notice, with the last of them.
        if (now.Level > before.Level) ShowLevel(now.Level);
    }

    private void ShowWound(int loss)
    {
        wound.Play();
        // Wounds use the opposite of the offset for healing, so numbers of both kinds do not cover
        // each other.
        Announce($"-{loss}", Skin.Red, -Beside, NumberSeconds);
        // A second wound within 0.25 s would otherwise leave two tweens writing the same flash.
        // The number's own tweens belong to the notice and its text and go on.
        this.StopTweens();
        this.TweenValue(0.8f, 0, FlashSeconds, strength => figure.View.Material.Flash = Skin.Red.WithAlpha(strength));
    }

    private void ShowHealing(int gain)
    {
        healing.Play();
        Announce($"+{gain}", Skin.Green, Beside, NumberSeconds);
    }

    private void ShowLevel(int level)
    {
        newLevel.Play();
        Sounds.QuestFinished.Play();
        // Announce returns the text it has already shown, which lets the level notice change its
        // height and outline afterwards.
        var words = Announce(Localization.Format("Level reached", level), Skin.Gold, AboveTheBar, LevelNoticeSeconds);
        (words.Height, words.Outline) = (LevelNoticeHeight, LevelNoticeOutline);
    }

    private WorldText Announce(string text, Color color, Vector3 offset, float seconds)
    {
        // It rides with the hero, which never turns, so that a number stays beside a hero who runs on.
        var notice = new SceneObject("Notice", wires.myHero.Owner) { Position = Position + Chest + offset, Scale = Vector3.Zero };
        // The height is the one for numbers; the level notice replaces it.
        var words = notice.Add(new WorldText { Text = text, Color = color, Height = 0.22f });
        notice.ScaleTo(1, 0.2f).Eased(Ease.BackOut).InGameTime();
        notice.MoveBy(new Vector3(0, 0.2f, 0.2f), seconds).InGameTime();
        // The text stays solid for two thirds of its time and fades over the last: a number
        // lasting 0.9 s starts to fade at 0.6 s. The notice is destroyed when the fade ends, which
        // is also when its rise ends.
        Tween.Over(words, seconds / 3, gone => words.Color = color.WithAlpha(1 - gone)).Delayed(seconds * 2 / 3).InGameTime()
            .Then(notice.Destroy);
        return words;
    }
}
