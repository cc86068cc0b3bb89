namespace Bowstead.Platform.Services;

/// <summary>All that the game asks of the world outside. The defaults reach nothing beyond the engine's own storage.</summary>
public sealed class OutsideServices
{
    public IAdverts Adverts { get; set; } = new NoAdverts();

    public IAnalytics Analytics { get; init; } = new AnalyticsJournal();

    public IBrowser? Browser { get; init; }

    /// <summary>The two-letter code of the language that the device's own interface is in.</summary>
    public string DeviceLanguage { get; init; } = "en";

    /// <summary>Only web addresses count: any other kind could start a program or open a file.</summary>
    public static bool IsLink(string address) => WebAddress(address) != null;

    public void OpenLink(string address)
    {
        if (WebAddress(address) is { } link) Browser?.Open(link);
        else Log.Warning($"'{address}' is not an http or https address, so it was not opened.");
    }

    private static Uri? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? link : null;
}
