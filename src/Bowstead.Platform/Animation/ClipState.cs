namespace Bowstead.Platform.Animation;

/// <summary>A state of a choreography, with its names resolved to indices.</summary>
/// <param name="RateParameter">The parameter that multiplies the rate, or -1.</param>
/// <param name="Exits">Tried in order; the first that holds is taken.</param>
internal sealed record ClipState(Clip Clip, float Rate, int RateParameter, ClipExit[] Exits);
