using static Bowstead.Tests.Hero.PracticeField;

namespace Bowstead.Tests.Hero;

public sealed class QuickSlotTests
{
    private static HeroTuning.SkillTuning Skills => HeroTuning.Shipped.Skills;

    private static PracticeField Unarmed(int flasks = 9) =>
        new(SceneNames.Darkwood, () => Preferences.SetInt(Keys.ManaFlasks, flasks));

    [Fact]
    public void Food_heals_once_per_cooldown_and_what_is_used_up_stays_gone_in_the_next_scene()
    {
        using var field = Unarmed();
        field.Quick(ItemNames.Apple, 3);
        field.Quick(BuffNames.StoneSkinPotion, place: 1);
        field.Stats.GetPureDamage(50);
        foreach (var key in new[] { Key.Digit1, Key.Digit1, Key.Digit2 }) field.Tap(key);
        Scene.Load(SceneNames.Home);
        field.Seconds(6);

        var apple = Assert.Single(VaskInventory.Instance.At(Places.Equipment));
        Assert.Equal((2, 1), (apple.quantity, Preferences.GetInt(Keys.Eaten(ItemNames.Apple))));
        Assert.Equal(field.Stats.maxHp - 50 + apple.healInstant + apple.healTick * apple.healDuration, field.Stats.currentHp);
        Assert.True(field.Stats.armor > 0);
    }

    [Fact]
    public void Two_skills_pressed_together_cannot_spend_the_same_flask()
    {
        using var field = Unarmed(flasks: 1);
        field.Quick(SkillNames.Windrun);
        field.Quick(SkillNames.Kick, place: 1);
        field.Input.Tap(Key.Digit1);
        field.Tap(Key.Digit2);
        field.Seconds(0.25f);

        Assert.Equal(0, Preferences.GetInt(Keys.ManaFlasks));
        Assert.Equal(["x", "x", ""], Scene.All<ActiveAbilityButton>().Select(button => button.num.Text));
        Assert.Equal(2, VaskInventory.Instance.At(Places.Equipment).Count);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(24, 1)]
    [InlineData(25, 2)]
    [InlineData(100, 2)]
    [InlineData(101, 3)]
    public void A_kick_hurts_by_the_size_of_its_stack(int stack, int tier)
    {
        using var field = Unarmed();
        var dummy = field.Dummy(-0.9f, -0.3f);
        field.Quick(SkillNames.Kick, stack);
        field.Tap(Key.Digit1);
        field.Seconds(1);
        Assert.Equal(Skills.KickDamage[tier], Wounds(dummy));
    }

    [Fact]
    public void The_arrow_rain_hurts_those_under_it_five_times()
    {
        using var field = Unarmed();
        var (near, far) = (field.Dummy(2, 1), field.Dummy(0, 5));
        field.Quick(SkillNames.ArrowRain);
        field.Tap(Key.Digit1);
        field.Seconds(2);
        Assert.Equal((5 * Skills.ArrowRainDamage[0], 0), (Wounds(near), Wounds(far)));
    }

    [Fact]
    public void Grenades_blow_up_what_the_hero_has_just_leapt_away_from()
    {
        using var field = Unarmed();
        var dummy = field.Dummy(0, 0.7f);
        field.Quick(SkillNames.MiniGrenades);
        field.Tap(Key.Digit1);
        field.Seconds(2);

        Assert.InRange(Wounds(dummy), 2 * Skills.GrenadeDamage[0], 3 * Skills.GrenadeDamage[0]);
        Assert.Equal((field.Stats.maxHp, 3), (field.Stats.currentHp, field.Archer.rollChargesLeft));

        HeroSkills.Blast.Make(field.Archer.Position).Get<GrenadeExplosion>().Activate(field.Wires, damage: 9);
        field.Seconds(0.2f);
        Assert.Equal(field.Stats.maxHp - 4, field.Stats.currentHp);
    }

    [Fact]
    public void The_three_boosts_last_their_time_and_a_barrage_draws_the_bow()
    {
        using var field = Unarmed();
        string[] boosts = [SkillNames.Windrun, SkillNames.SplitShots, SkillNames.Barrage];
        foreach (var (place, boost) in boosts.Index()) field.Quick(boost, place: place);
        var stats = field.Stats;
        bool[] Boosted() =>
        [
            stats.currentMoveSpeed > stats.baseMoveSpeed,
            stats[Perk.Ricochet].chance > 0,
            stats.currentAttackSpeed > stats.baseAttackSpeed,
        ];

        foreach (var key in new[] { Key.Digit1, Key.Digit2, Key.Digit3 }) field.Tap(key);
        Assert.Equal([true, true, true], Boosted());
        Assert.True(field.Archer.armed);

        field.Seconds(Skills.SplitShotsSeconds[0] + 0.2f);
        Assert.Equal([false, false, false], Boosted());
    }
}
