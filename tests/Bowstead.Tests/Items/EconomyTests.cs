/*
 * Checks the shipped item and quest tables for consistency, and then proves that the quest check
 * can fail. The later tests hand QuestChainCheck.Walk a chain with one quest removed or added and
 * look for the expected complaint.
 */
using Bowstead.Tools.Lint.Checks;

namespace Bowstead.Tests.Items;

public sealed class EconomyTests
{
    [Fact]
    public void TheShippedTablesFitTogether() =>
        Assert.Empty(new CatalogueCheck().Findings().Concat(new QuestChainCheck().Findings()));

    [Theory]
    [InlineData("Workbench", "(Resource Copper Ore): Copper Ore cannot be earned yet")]
    [InlineData("Furnance", "(Equip Copper Bow): Copper Bow cannot be earned yet")]
    [InlineData("Library", "(Visit Location Cemetery): it opens with the library")]
    [InlineData("Lothric", "(Visit Location Desert): Sun Seal cannot be earned yet")]
    [InlineData("Altar", "Altar: Magic Ring can never be made")]
    public void AChainThatSkipsAStepIsFoundOut(string skippedTarget, string finding)
    {
        // Every quest with that target is dropped, so later quests lose whatever it would have
        // provided.
        var findings = QuestChainCheck.Walk(QuestChain.All.Where(quest => quest.targetName != skippedTarget));

        // Only the ending is compared, since a finding may begin with other text.
        Assert.Contains(findings, text => text.EndsWith(finding));
    }

    [Theory]
    [InlineData("Sap")]
    [InlineData("Apple")]
    public void NoCollectQuestAsksForWhatRefillsOnEveryVisit(string item)
    {
        var farmed = new QuestPreset { questType = QuestTypes.Resource, targetName = item, targetNum = 5 };
        var findings = QuestChainCheck.Walk(QuestChain.All.Append(farmed));

        Assert.Contains(findings, text => text.EndsWith($"(Resource {item}): it refills on every visit"));
    }
}
