/*
 * Tells a listener why connecting, loading or showing an advertisement failed.
 */
namespace Bowstead.Platform.Services;

public enum AdvertFault
{
    NoService,
    NotLoaded,
    Busy,
}
