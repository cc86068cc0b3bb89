namespace Bowstead.Content.Scenes.Landscape;

/// <summary>
/// Flutters about. One that is left behind comes round from the other side, so a handful fill a whole location.
/// </summary>
internal sealed class Butterfly(SceneObject middleOfView, int seed) : Component
{
    private const float Range = 17;
    private const float Speed = 0.55f;
    private const float WingBeat = 16;

    private Vector2 point = new Dice(seed).InCircle() * Range / 2;

    protected override void OnFrame()
    {
        var time = Time.Elapsed + seed * 7;
        var rotation = Turn.Yaw(Noise.Rolling(new Vector2(time, 0), 1.6f, seed) * 300);
        point += rotation.Rotate(Vector3.UnitZ).FromAbove() * (Speed * Time.Delta);
        point -= Vector2.Round((point - middleOfView.Position.FromAbove()) / Range) * Range;

        var (lift, spread) = MathF.SinCos(0.7f + 0.65f * MathF.Sin(time * WingBeat));
        Owner.Position = point.AtHeight(0.55f + 0.15f * MathF.Sin(time * 2.3f));
        Owner.Rotation = rotation;
        Owner.Scale = new Vector3(spread, lift, 1);
    }
}
