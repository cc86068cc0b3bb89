using System.Globalization;

namespace Bowstead.Game.Enemies.Control;

/// <summary>A number that leaps off a wounded enemy and fades.</summary>
public sealed class DamageNumber : Component
{
    private const float Seconds = 0.75f;
    private const float Rise = 0.4f;
    private const float Sideways = 0.75f;
    private const float FadesFrom = 0.65f;

    private static readonly Ease Pop = Ease.Through((0, 0.4f), (0.12f, 1.35f), (0.3f, 1), (1, 0.85f));

    public WorldText label;

    private Vector3 start;
    private float drift;
    private float age;

    /// <param name="height">Of the enemy. The number leaps from its middle to one side, clear of its bar.</param>
    public void Show(float damage, float height)
    {
        label.Text = MathF.Round(damage).ToString(CultureInfo.InvariantCulture);
        start = Position.Raised(height / 2);
        drift = Chance.Between(Sideways / 2, Sideways) * (Chance.Whole(0, 2) * 2 - 1);
        Place(0);
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (age >= Seconds) Owner.Destroy();
        else Place(age / Seconds);
    }

    private void Place(float progress)
    {
        Owner.Position = start + new Vector3(drift, Rise, 0) * Ease.QuartOut.At(progress);
        Owner.Scale = new Vector3(Pop.At(progress));
        label.Color = label.Color.WithAlpha(((1 - progress) / (1 - FadesFrom)).Clamp01());
    }
}
