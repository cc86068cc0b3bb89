/*
 * Tests which addresses count as links and how the analytics journal limits its file. Only the two
 * web schemes pass; an empty text, a bare path and a file address do not.
 */
namespace Bowstead.Tests.Platform;

public class OutsideServicesTests
{
    [Theory]
    [InlineData("https://example.org/a?b", true)]
    [InlineData("http://example.org", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    public void OnlyWebAddressesAreLinks(string address, bool isLink) => Assert.Equal(isLink, OutsideServices.IsLink(address));

    [Fact]
    public void TheAnalyticsFileKeepsWholeLinesAndForgetsTheOldest()
    {
        using var box = new Sandbox();
        var analytics = box.Engine.Outside.Analytics;
        analytics.StartCollecting();
        for (var step = 0; step < 1000; step++)
            analytics.Record(new AnalyticsEvent("walked") { Parameters = { ["step"] = step } });

        var text = FileStore.ReadText(AnalyticsJournal.FileName)!;
        Assert.InRange(text.Length, 1, AnalyticsJournal.MostCharacters);
        // A cut in the middle of a line would leave a broken start, so this shows that whole lines
        // are dropped from the front.
        Assert.StartsWith("{\"time\"", text);
        // The newest event must survive, with its line break.
        Assert.EndsWith("\"event\":\"walked\",\"step\":999}\n", text);
    }
}
