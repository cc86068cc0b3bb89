namespace Bowstead.Platform.Input;

/// <summary>A gamepad's buttons. The four face buttons go by the compass, since their labels differ between makes.</summary>
public enum PadButton
{
    None,
    North, East, South, West,
    Up, Right, Down, Left,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Select, Start,
}
