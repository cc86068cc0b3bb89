/*
 * Tells a listener whether an advertisement ran its time or was skipped.
 */
namespace Bowstead.Platform.Services;

public enum AdvertOutcome
{
    Skipped,
    Completed,
}
