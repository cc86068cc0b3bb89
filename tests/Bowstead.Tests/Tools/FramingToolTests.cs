/*
 * Checks how the framing tool turns pixels into shares and shares into findings. The counting
 * tests paint one-row bitmaps, one for the subjects and one for the interface over them, and tell
 * subjects by index, where -1 means none. The goals test skips pictures and feeds ready-made
 * shares to a FramingRecord, so the limits are tested apart from the counting.
 */
using Bowstead.Desktop;
using Bowstead.Tools.Framing;

namespace Bowstead.Tests.Tools;

/// <summary>The framing tool's counting, on small pictures painted by hand, and its goals on made-up frames.</summary>
public sealed class FramingToolTests
{
    private const byte Opaque = 255;
    /// <summary>
    /// 128 of 255 is 0.502 and 127 is 0.498, the closest bytes on either side of half.
    /// </summary>
    private const byte JustOverHalf = 128;
    private const byte JustUnderHalf = 127;

    private static readonly WindowShape Wide = WindowShape.All[0];

    [Fact]
    public void EachSubjectsPaintIsToldApartHoweverSeeThroughItIs()
    {
        foreach (var index in Enumerable.Range(0, Coverage.Hues))
        {
            foreach (var opacity in (float[])[1, 0.5f, 0.2f])
            {
                var paint = Coverage.PaintOf(index);
                // Scaling all three channels alike darkens the paint but keeps its hue: a full
                // channel at 0.2 comes to 51.
                var (red, green, blue) = (Byte(paint.R * opacity), Byte(paint.G * opacity), Byte(paint.B * opacity));
                Assert.Equal(index, Coverage.SubjectAt(red, green, blue));
            }
        }
    }

    [Theory]
    [InlineData(90, 90, 90)] // grey, as a letter's outline
    [InlineData(20, 0, 0)] // the faint edge of a see-through subject
    [InlineData(255, 100, 100)] // pale: not a flat paint
    [InlineData(255, 64, 0)] // between two subjects' hues
    public void WhatIsNoSubjectsPaintCountsForNone(byte red, byte green, byte blue) =>
        Assert.Equal(-1, Coverage.SubjectAt(red, green, blue));

    [Fact]
    public void OnlyInterfaceThatIsMoreThanHalfOpaqueCovers()
    {
        var (first, second) = (Coverage.PaintOf(0), Coverage.PaintOf(1));
        var subjects = Picture(first, first, first, second, second, Color.Clear);
        // The first subject's three pixels lie under 255, 127 and 0, so one is covered; the
        // second's two lie under 128 and 0, again one. The last opaque pixel lies over no subject
        // and counts for neither.
        var painted = Cover(Opaque, JustUnderHalf, 0, JustOverHalf, 0, Opaque);
        var shares = Coverage.Count(subjects, painted, count: 2);
        Assert.Equal([new Share(3, 1), new Share(2, 1)], shares);
    }

    [Fact]
    public void ASubjectBeyondTheCountIsLeftOut()
    {
        var subjects = Picture(Coverage.PaintOf(0), Coverage.PaintOf(3));
        Assert.Equal([new Share(1, 0)], Coverage.Count(subjects, Cover(0, 0), count: 1));
    }

    /// <summary>Twenty frames, each with the hero, an enemy 95% or 94% clear, one off the screen, and a mark in one.</summary>
    [Theory]
    [InlineData(0, 0, 0, null)]
    [InlineData(1, 0, 0, "covers the hero in 1 of 20 frames")]
    [InlineData(0, 1, 0, null)]
    [InlineData(0, 2, 0, "red mark")]
    [InlineData(0, 0, 1, null)]
    [InlineData(0, 0, 2, "enemies within reach")]
    public void TheGoalsHoldOrAreFoundWanting(int framesHeroCovered, int markCovered, int framesEnemyHidden, string? finding)
    {
        var record = new FramingRecord("Beach", Wide);
        for (var frame = 0; frame < 20; frame++)
        {
            // An enemy with 6 of 100 pixels hidden is tolerated in one frame of 20 but not in two;
            // the one without pixels must not count as hidden.
            List<(SubjectKind, Share)> subjects =
            [
                (SubjectKind.Hero, new Share(100, frame < framesHeroCovered ? 1 : 0)),
                (SubjectKind.Enemy, new Share(100, frame < framesEnemyHidden ? 6 : 5)),
                (SubjectKind.Enemy, new Share(0, 0)),
            ];
            // The mark shows in a single frame, where 1 covered pixel of 100 passes and 2 are
            // reported.
            if (frame == 7) subjects.Add((SubjectKind.Mark, new Share(100, markCovered)));
            record.Add(subjects);
        }

        var findings = record.Findings().ToList();
        if (finding is null) Assert.Empty(findings);
        else Assert.Contains(finding, Assert.Single(findings));
    }

    private static byte Byte(float channel) => Color.ToByte(channel);

    private static Bitmap Picture(params Color[] pixels) => new(
        new PixelSize(pixels.Length, 1),
        [.. pixels.SelectMany(pixel => (byte[])[Byte(pixel.R), Byte(pixel.G), Byte(pixel.B), Byte(pixel.A)])]);

    private static Bitmap Cover(params byte[] alphas) =>
        new(new PixelSize(alphas.Length, 1), [.. alphas.SelectMany(alpha => (byte[])[alpha, alpha, alpha, alpha])]);
}
