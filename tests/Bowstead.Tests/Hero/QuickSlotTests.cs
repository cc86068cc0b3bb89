/*
 * Checks what pressing a quick slot key does: food heals, potions and skills take effect, mana
 * flasks are spent and the mark on the slot follows. Each test starts its own field with a given
 * number of flasks, fills slots with Quick, taps digit keys, lets game time run, and then reads
 * the hero's stats, the dummies' wounds or the inventory. Skill results are compared with the
 * shipped tuning, whose arrays are indexed by a tier that grows with the stack.
 */
using static Bowstead.Tests.Hero.PracticeField;

namespace Bowstead.Tests.Hero;

public sealed class QuickSlotTests
{
    private static HeroTuning.SkillTuning Skills => HeroTuning.Shipped.Skills;

    private static PracticeField Unarmed(int flasks = 9) =>
        new(SceneNames.Darkwood, () => Preferences.SetInt(Keys.ManaFlasks, flasks));

    [Fact]
    public void FoodHealsOncePerCooldownAndWhatIsUsedUpStaysGoneInTheNextScene()
    {
        using var field = Unarmed();
        field.Quick(ItemNames.Apple, 3);
        field.Quick(BuffNames.StoneSkinPotion, place: 1);
        field.Stats.GetPureDamage(50);
        // The second press of 1 falls within the food's cooldown, so one apple of three is eaten.
        // The only potion is used up and must not return when the next scene loads.
        foreach (var key in new[] { Key.Digit1, Key.Digit1, Key.Digit2 }) field.Tap(key);
        Scene.Load(SceneNames.Home);
        field.Seconds(6);

        var apple = Assert.Single(VaskInventory.Instance.At(Places.Equipment));
        Assert.Equal((2, 1), (apple.quantity, Preferences.GetInt(Keys.Eaten(ItemNames.Apple))));
        // The 50 damage taken beforehand leaves room for the whole heal. An apple gives 12 at once
        // and 2 a second for 4 seconds, so the hero ends 30 below full; the 6 seconds of waiting
        // outlast the regeneration.
        Assert.Equal(field.Stats.maxHp - 50 + apple.healInstant + apple.healTick * apple.healDuration, field.Stats.currentHp);
        Assert.True(field.Stats.armor > 0);
    }

    [Fact]
    public void TwoSkillsPressedTogetherCannotSpendTheSameFlask()
    {
        using var field = Unarmed(flasks: 1);
        field.Quick(SkillNames.Windrun);
        field.Quick(SkillNames.Kick, place: 1);
        // This press goes to the input without stepping the game, so it is still pending when 2 is
        // tapped and both skills ask for the one flask.
        field.Input.Tap(Key.Digit1);
        field.Tap(Key.Digit2);
        field.Seconds(0.25f);

        Assert.Equal(0, Preferences.GetInt(Keys.ManaFlasks));
        // With the flask gone both skills show x, and the empty third slot shows nothing. Casting
        // does not use up the skill items, so two stacks are still worn.
        Assert.Equal(["x", "x", ""], Scene.All<ActiveAbilityButton>().Select(button => button.num.Text));
        Assert.Equal(2, VaskInventory.Instance.At(Places.Equipment).Count);
    }

    // The number counts the casts that the flasks pay for, which no bag shows: it is in the flasks' blue on a flask's tag,
    // and pointing at it says so.
    [Theory]
    [InlineData(12, "4", true, "Arrow Rain: the number is the casts that your flasks pay for")]
    [InlineData(2, "x", false, "Arrow Rain: x means too few flasks, as a cast takes 3")]
    public void PointingAtASkillsSlotSaysWhatItsMarkMeans(int flasks, string mark, bool paid, string said)
    {
        // Twelve flasks at 3 a cast pay for 4 casts, shown in blue; two flasks pay for none, which
        // gives a red x.
        using var field = Unarmed(flasks);
        field.Quick(SkillNames.ArrowRain, 4);
        var button = Scene.All<ActiveAbilityButton>().First();
        field.Input.MovePointer(((UiRect)button.Owner).ScreenBox.Centre);
        field.Seconds(0.1f);

        var plate = Scene.Find<Nameplate>()!.Owner.FindBelow<Label>()!;
        Assert.Equal((mark, true, said), (button.num.Text, plate.Rect.IsShown, plate.Text));
        Assert.Equal(paid ? Skin.Blue : Skin.Red, button.num.Color);
    }

    /// <summary>
    /// The rows stand on both sides of each tier's edge: up to 5 is tier 0, 6 to 24 tier 1, 25 to
    /// 100 tier 2, and 101 starts tier 3.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(24, 1)]
    [InlineData(25, 2)]
    [InlineData(100, 2)]
    [InlineData(101, 3)]
    public void AKickHurtsByTheSizeOfItsStack(int stack, int tier)
    {
        using var field = Unarmed();
        var dummy = field.Dummy(-0.9f, -0.3f);
        field.Quick(SkillNames.Kick, stack);
        field.Tap(Key.Digit1);
        field.Seconds(1);
        Assert.Equal(Skills.KickDamage[tier], Wounds(dummy));
    }

    [Fact]
    public void TheArrowRainHurtsThoseUnderItFiveTimes()
    {
        using var field = Unarmed();
        var (near, far) = (field.Dummy(2, 1), field.Dummy(0, 5));
        field.Quick(SkillNames.ArrowRain);
        field.Tap(Key.Digit1);
        field.Seconds(2);
        // A stack of one uses tier 0. The far dummy must stay unhurt, which shows that the rain
        // has an edge.
        Assert.Equal((5 * Skills.ArrowRainDamage[0], 0), (Wounds(near), Wounds(far)));
    }

    [Fact]
    public void GrenadesBlowUpWhatTheHeroHasJustLeaptAwayFrom()
    {
        using var field = Unarmed();
        var dummy = field.Dummy(0, 0.7f);
        field.Quick(SkillNames.MiniGrenades);
        field.Tap(Key.Digit1);
        field.Seconds(2);

        // Two or three grenades may reach the dummy. The hero keeps full health and three roll
        // charges, so the leap neither hurts him nor costs a roll.
        Assert.InRange(Wounds(dummy), 2 * Skills.GrenadeDamage[0], 3 * Skills.GrenadeDamage[0]);
        Assert.Equal((field.Stats.maxHp, 3), (field.Stats.currentHp, field.Archer.rollChargesLeft));

        // This blast is made directly on the hero, apart from the skill, to show that an explosion
        // can hurt him: of its 9 damage he loses 4.
        HeroSkills.Blast.Make(field.Archer.Position).Get<GrenadeExplosion>().Activate(field.Wires, damage: 9);
        field.Seconds(0.2f);
        Assert.Equal(field.Stats.maxHp - 4, field.Stats.currentHp);
    }

    [Fact]
    public void TheThreeBoostsLastTheirTimeAndABarrageDrawsTheBow()
    {
        using var field = Unarmed();
        string[] boosts = [SkillNames.Windrun, SkillNames.SplitShots, SkillNames.Barrage];
        foreach (var (place, boost) in boosts.Index()) field.Quick(boost, place: place);
        var stats = field.Stats;
        // Reads the live stats at each call, in the order of the boosts array, so it can be
        // compared before and after the wait.
        bool[] Boosted() =>
        [
            stats.currentMoveSpeed > stats.baseMoveSpeed,
            stats[Perk.Ricochet].chance > 0,
            stats.currentAttackSpeed > stats.baseAttackSpeed,
        ];

        foreach (var key in new[] { Key.Digit1, Key.Digit2, Key.Digit3 }) field.Tap(key);
        Assert.Equal([true, true, true], Boosted());
        Assert.True(field.Archer.armed);

        // The wait is taken from Split Shots alone, yet the other two boosts must also be over by
        // then; a longer Windrun or Barrage at tier 0 would fail here.
        field.Seconds(Skills.SplitShotsSeconds[0] + 0.2f);
        Assert.Equal([false, false, false], Boosted());
    }
}
