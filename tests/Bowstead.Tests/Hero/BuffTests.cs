/*
 * Follows buffs through their life: order, renewal, running out, saving, loading and being
 * explained on click. Tests add presets to the field's Buffs, let seconds pass and read back
 * names, time left and icons. Buff time goes in whole ticks of a second, so the expected times are
 * whole numbers even after odd waits. Those about saving share one MemoryBacking between two
 * fields, or fill it with text before the field loads it.
 */
namespace Bowstead.Tests.Hero;

public sealed class BuffTests
{
    /// <summary>
    /// Carries no bonuses, so tests that use it see only order and time.
    /// </summary>
    private static BuffPreset Preset(string name, int priority, float seconds = 30) =>
        new() { buffName = name, priority = priority, isTimed = true, buffDurationSeconds = seconds, sprite = Skin.Empty };

    private static IEnumerable<string> Names(PracticeField field) => field.Buffs.GetAllBuffs().Select(buff => buff.buffName);

    [Fact]
    public void BuffsStandByPriorityAndASecondDoseOnlyRenewsTheTime()
    {
        using var field = new PracticeField();
        foreach (var preset in new[] { Preset("a", 5), Preset("b", 9), Preset("c", 5) }) field.Buffs.AddBuff(preset);
        field.Seconds(2.1f);
        // The second "a" has priority 99 but keeps its old place behind "b"; only its clock is set
        // back.
        field.Buffs.AddBuff(Preset("a", 99));

        // "a" and "c" share priority 5 and stay in the order they were added.
        Assert.Equal(["b", "a", "c"], Names(field));
        // After 2.1 s two ticks have passed: 30 - 2 = 28, while the renewed "a" is back at 30.
        Assert.Equal([28, 30, 28], field.Buffs.GetAllBuffs().Select(buff => buff.secondsLeft));
        Assert.Equal(3, Scene.All<BuffIconUI>().Count());
    }

    [Fact]
    public void ABuffWaitsWhileAScreenIsOpenAndTakesItsBonusAndIconWithItWhenItRunsOut()
    {
        using var field = new PracticeField();
        var events = new List<string>();
        field.Buffs.OnBuffRemoved += _ => events.Add("removed");
        field.Buffs.OnBuffExpired += _ => events.Add("expired");
        field.Buffs.AddBuff(BuffCatalogue.Get(BuffNames.StoneSkinPotion), customDuration: 3);

        field.Tap(Key.I);
        // Far longer than the buff's 3 s, so it would be gone if time ran behind the open screen.
        field.Seconds(10);
        field.Tap(Key.Escape);
        // Two of the three seconds are used here; the last one follows below.
        field.Seconds(2);
        Assert.True(field.Stats.armor > 0);

        field.Seconds(1);
        Assert.Equal(["removed", "expired"], events);
        Assert.Equal((0, 0), (field.Stats.armor, Scene.All<BuffIconUI>().Count()));
    }

    [Fact]
    public void BuffsComeBackAfterARestartWithTheTimeTheyHadLeftAndWithoutHealingAgain()
    {
        var storage = new MemoryBacking();
        (int Health, float Seconds) left;
        using (var field = new PracticeField(storage: storage))
        {
            // Wounds the hero first, so that healing has room to show and is not hidden by full
            // health.
            field.Stats.GetPureDamage(90);
            field.Buffs.AddBuff(BuffCatalogue.Get(BuffNames.RegenerationPotion));
            // This name is not in the catalogue, so loading drops it and a single buff is left
            // after the restart.
            field.Buffs.AddBuff(Preset("no longer in the game", 1));
            field.Seconds(3);
            left = (field.Stats.currentHp, field.Buffs.GetAllBuffs()[0].secondsLeft);
        }

        using var restarted = new PracticeField(storage: storage); // which runs for one tick
        var buff = Assert.Single(restarted.Buffs.GetAllBuffs());
        // The one tick explains both numbers: one more portion of regen and one second less. A
        // buff applied afresh would start with its full time.
        Assert.Equal((left.Health + buff.regen, left.Seconds - 1), (restarted.Stats.currentHp, buff.secondsLeft));
    }

    [Theory]
    [InlineData("", "BuffSaveLoad: Файл сохранения пуст")]
    [InlineData("null", "BuffSaveLoad: Не удалось десериализовать данные")]
    [InlineData("""{"savedBuffs":[{"buffN""", "BuffSaveLoad: Ошибка при загрузке баффов: ")]
    [InlineData("""{"savedBuffs":[null]}""", "BuffSaveLoad: Ошибка при загрузке баффов: ")]
    [InlineData("""{"savedBuffs":[{"buffName":"Windrun","moveSpeedBuff":1e30}]}""", "BuffSaveLoad: Ошибка")]
    public void ADamagedFileIsReportedAndKeptAndTheHeroStartsWithoutBuffs(string text, string message)
    {
        var storage = new MemoryBacking { Files = { [SaveFiles.Buffs] = text } };
        using var field = new PracticeField(storage: storage);

        Assert.Empty(Names(field));
        Assert.StartsWith(message, field.Failures[0].Text);
        // The damaged text survives under a second name, so starting without buffs does not
        // destroy it.
        Assert.Equal(text, storage.Files[SaveFiles.Buffs + FileStore.DamagedSuffix]);
        field.Failures.Clear();
    }

    [Fact]
    public void PoisonDrainsInCleanAirButALongStayPoisonsUntilAnAntidoteIsDrunk()
    {
        using var field = new PracticeField();
        field.Quick(Potions.Antidote);
        var zone = PracticeField.Box(Vector3.Zero, new Vector3(4), Tags.PoisonZone, solid: false);
        // Two seconds in, four out and two in again bring no poison; staying on for 2.2 more, 4.2
        // in a row, does.
        field.Seconds(2);
        zone.Active = false;
        field.Seconds(4);
        zone.Active = true;
        field.Seconds(2);
        Assert.Empty(Names(field));

        field.Seconds(2.2f);
        Assert.Equal([BuffNames.Poison], Names(field));
        Assert.True(field.Stats.currentHp < field.Stats.maxHp);

        // Quick put the antidote where this key drinks it.
        field.Tap(Key.Digit1);
        Assert.Empty(Names(field));
    }

    [Theory]
    [InlineData(BuffNames.DeathPenalty, "-25%\n")]
    [InlineData(BuffNames.RegenerationPotion, "Restores 4 health a second for 45 s")]
    [InlineData(BuffNames.CritPotion, null)]
    public void ClickingAnIconExplainsTheBuffIfThereIsSomethingToSay(string name, string? explanation)
    {
        using var field = new PracticeField();
        field.Buffs.AddBuff(BuffCatalogue.Get(name));
        field.Click(Scene.Find<BuffIconUI>()!);

        Assert.Equal(explanation is not null, field.Wires.uiController.someScreenOpened);
        Assert.Contains(explanation ?? "", Scene.Find<DebuffVidget>()!.body.Text);
    }
}
