/*
 * Carries one run's settings into Launcher.Play; a null Seed means a random one.
 */
namespace Bowstead.Desktop;

internal sealed record LaunchOptions(
    string DataFolder, PixelSize Size, bool Fullscreen, bool IsDevelopmentRun, string? Scene, int? Seed, int Tour = 0);
