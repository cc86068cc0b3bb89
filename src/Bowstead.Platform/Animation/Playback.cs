namespace Bowstead.Platform.Animation;

/// <summary>One run of a choreography: its parameters, the state it is in, and the fade from the state before.</summary>
internal sealed class Playback(Choreography choreography, Action<ClipEvent> raise)
{
    private readonly float[] parameters = [.. choreography.StartValues];
    private readonly JointPose[] pose = new JointPose[choreography.Rig.Count];
    private readonly JointPose[] fadingOut = new JointPose[choreography.Rig.Count];
    private ClipState state = choreography.States[0];
    private float time;
    private float fadeSeconds;
    private float fadeLeft;

    public Clip Clip => state.Clip;
    public string FirstState => choreography.States[0].Clip.Name;

    /// <summary>A parameter that the choreography does not use reads as 0 and ignores writes.</summary>
    public float this[string parameter]
    {
        get => choreography.TryFindParameter(parameter, out var index) ? parameters[index] : 0;
        set
        {
            if (choreography.TryFindParameter(parameter, out var index)) parameters[index] = value;
        }
    }

    public void Advance(float seconds)
    {
        TakeFirstOpenExit();
        // Cleared before the events, so that a trigger fired by a listener is still there next time.
        foreach (var trigger in choreography.Triggers) parameters[trigger] = 0;
        fadeLeft -= seconds;
        var rate = state.RateParameter < 0 ? state.Rate : state.Rate * parameters[state.RateParameter];
        if (rate > 0 && float.IsFinite(rate)) Play(seconds * rate);
    }

    /// <summary>Cuts to a moment of a state, raising none of the events before it.</summary>
    public void Cut(string stateName, float at)
    {
        state = choreography.States.First(candidate => candidate.Clip.Name == stateName);
        time = Math.Clamp(at, 0, Clip.Seconds);
        fadeLeft = 0;
    }

    public ReadOnlySpan<JointPose> Sample()
    {
        Clip.Sample(time, pose);
        if (fadeLeft <= 0) return pose;
        var share = fadeLeft / fadeSeconds;
        for (var joint = 0; joint < pose.Length; joint++)
            pose[joint] = JointPose.Mix(pose[joint], fadingOut[joint], share * share);
        return pose;
    }

    private void TakeFirstOpenExit()
    {
        foreach (var exit in state.Exits)
        {
            if (!exit.IsOpen(parameters, clipEnded: time >= Clip.Seconds)) continue;
            // Fading from the pose on show, not from the old clip, lets one fade interrupt another without a jump.
            Sample().CopyTo(fadingOut);
            state = choreography.States[exit.Target];
            time = 0;
            fadeLeft = fadeSeconds = exit.FadeSeconds;
            return;
        }
    }

    private void Play(float seconds)
    {
        var clip = Clip;
        var (from, to) = (time, time + seconds);
        time = clip.Loops ? to % clip.Seconds : MathF.Min(to, clip.Seconds);
        do
        {
            foreach (var clipEvent in clip.Events)
                if (clipEvent.Time >= from && clipEvent.Time < to) raise(clipEvent);
            (from, to) = (0, to - clip.Seconds);
        } while (clip.Loops && to > 0);
    }
}
