namespace Bowstead.Platform.Animation;

/// <summary>
/// Moves the parts of a model by a choreography, on game time, and tells every <see cref="IAnimationListener"/> on its object
/// of the clips' events.
/// </summary>
public sealed class Puppet : Listed<Puppet>
{
    private readonly Playback playback;
    private readonly SceneObject[] parts;

    /// <param name="parts">What <see cref="Rig.Assemble"/> made for the choreography's rig.</param>
    public Puppet(Choreography choreography, SceneObject[] parts)
    {
        this.parts = parts;
        playback = new Playback(choreography, Announce);
        ShowPose();
    }

    public string StateName => playback.Clip.Name;

    public float Number(string parameter) => playback[parameter];

    public bool IsSet(string flag) => playback[flag] != 0;

    public void Set(string parameter, float value) => playback[parameter] = value;

    public void Set(string flag, bool on) => playback[flag] = on ? 1 : 0;

    /// <summary>A trigger that no transition takes when the puppet next advances is forgotten.</summary>
    public void Fire(string trigger) => playback[trigger] = 1;

    /// <summary>Moves a number toward a target, by about two thirds of the way in every <paramref name="dampSeconds"/>.</summary>
    public void Damp(string parameter, float target, float dampSeconds, float elapsed) =>
        playback[parameter] = float.Lerp(target, playback[parameter], dampSeconds > 0 ? MathF.Exp(-elapsed / dampSeconds) : 0);

    /// <summary>Cuts to a moment of a state, without a fade and without the events before it.</summary>
    public void Cut(string state, float seconds = 0)
    {
        playback.Cut(state, seconds);
        ShowPose();
    }

    /// <summary>Drops whatever it is playing for the state that it began in.</summary>
    public void CutToStart() => Cut(playback.FirstState);

    internal static void AdvanceAll(float seconds)
    {
        // While the game is paused, triggers wait.
        if (seconds <= 0) return;
        foreach (var puppet in All)
        {
            puppet.playback.Advance(seconds);
            puppet.ShowPose();
        }
    }

    private void ShowPose()
    {
        var pose = playback.Sample();
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i].LocalPosition = pose[i].Position;
            parts[i].LocalRotation = pose[i].Rotation;
            parts[i].Scale = pose[i].Scale;
        }
    }

    private void Announce(ClipEvent clipEvent)
    {
        for (var i = 0; i < Owner.Components.Count && IsOn; i++)
        {
            try
            {
                (Owner.Components[i] as IAnimationListener)?.OnAnimationEvent(clipEvent.Name, clipEvent.Text);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }
}
