/*
 * Plants faults in translations, scenes, templates and layouts, and compares the findings with the
 * whole message or a telling part of it. The translation and component checks are called
 * statically, while the two inspections read the engine of a Sandbox, whose scene holds what the
 * test builds. Some content is left sound on purpose, to show that a check does not report too
 * much.
 */
using Bowstead.Tools.Lint;
using Bowstead.Tools.Lint.Checks;

namespace Bowstead.Tests.Tools;

/// <summary>Each check is shown a small piece of content with faults planted in it.</summary>
public class LintTests
{
    [Theory]
    [InlineData("Kill: Убить {0}", null)]
    [InlineData("", "has no Russian text")]
    [InlineData("Kill: Убить {1}", "other placeholders")]
    [InlineData("Kill: Убить {0}\nKill: Сразить {0}", "is already at")]
    [InlineData("Kill: 殺 {0}", "the font has no")]
    public void ATranslationIsComparedWithTheEnglish(string russian, string? fault)
    {
        var findings = TranslationsCheck.Compare(new()
        {
            [Languages.English] = new(TermTable.Parse("english", "Kill: Kill {0}")),
            [Languages.Russian] = new(TermTable.Parse("russian", russian)),
        });
        if (fault is null) Assert.Empty(findings);
        else Assert.Contains(fault, Assert.Single(findings));
    }

    [Fact]
    public void EmptyRequiredFieldsAreFoundInScenesAndInTheirTemplates()
    {
        // This Holder leaves needed unset inside a template that is reached only through the
        // archer's templates field.
        var shot = Template.Of("shot", root => root.Add(new Holder()));
        using var box = new Sandbox();
        new SceneObject("archer").Add(new Holder { needed = "set", templates = [shot, null!] });
        Assert.Equal(
            ["Holder.templates has an empty element on 'archer'", "Holder.needed is not set on 'Template/shot'"],
            new ReferencesInspection().Findings(box.Engine));
    }

    [Fact]
    public void AComponentCountsInASceneOrItsTemplatesButNotInAFieldAlone()
    {
        var inner = Template.Of("inner", root => root.Add(new TitleSwitcher()));
        // TitleSwitcher sits two templates deep and still counts, while the ModsControl below is
        // only held by a field and does not.
        var outer = Template.Of("outer", root => root.Add(new Holder { templates = [inner] }));
        using var box = new Sandbox();
        new SceneObject("holder").Add(new Holder { templates = [outer], loose = new ModsControl() });
        Type[] defined = [typeof(Holder), typeof(TitleSwitcher), typeof(ModsControl), typeof(ItemGrid), typeof(ItemList)];
        Assert.Equal(["ModsControl stands in no scene or template"], ComponentsCheck.Missing(defined, Census.KindsInReach()));
    }

    [Fact]
    public void LayoutFaultsAreFoundAtTheShapesWhereTheyShow()
    {
        using var box = new Sandbox();
        var canvas = UiCanvas.Create("ui");
        canvas.Match = 1;
        // Created before the backdrop, this button lies under it, which is not reported, unlike
        // the one under the lid.
        canvas.Button("", Skin.Green).Named("behind the backdrop");
        canvas.Backdrop();
        // A button wholly off the screen counts as parked and gives no finding; the next is cut
        // off only at 4:3, the narrowest shape.
        canvas.Button("", Skin.Green).Named("parked").At(Anchors.Centre, y: 2000);
        canvas.Button("", Skin.Green).Named("far out").At(Anchors.Centre, x: 780);
        canvas.Button("", Skin.Green).Named("covered");
        canvas.Panel().Sized(200).Named("lid").Text("Unabbreviatable term").Named("long").Sized(100, 30);

        Assert.Equal(
            [
                "'Unabbreviatable term' in 'ui/lid/long' does not fit (at 16:9, 4:3, 21:9)",
                "the button 'ui/covered' lies under 'ui/lid' (at 16:9, 4:3, 21:9)",
                "the button 'ui/far out' is not wholly on the screen (at 4:3)",
            ],
            new LayoutInspection().Findings(box.Engine));
    }

    /// <summary>
    /// The nullable fields may stay empty without a finding; needed is declared non-null but starts
    /// as null, so leaving it is a fault.
    /// </summary>
    public sealed class Holder : Component
    {
        public string needed = null!;
        public string? optional;
        public Component? loose;
        public Template[] templates = [];
    }
}
