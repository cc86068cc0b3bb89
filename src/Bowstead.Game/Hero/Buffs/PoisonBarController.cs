namespace Bowstead.Game.Hero.Buffs;

/// <summary>Poison builds up here and drains away in clean air. A full bar poisons the hero.</summary>
public sealed class PoisonBarController : Component
{
    public static readonly Vector2 FullSize = new(490, 56);

    public WireControl wires;
    public UiGroup cGroup;
    public UiRect poisonBar;
    public float poisonValue;
    public float poisonCapacity;
    public float cleanSpeed;

    /// <summary>Frames between redraws.</summary>
    public int interval = 5;

    /// <summary>The hero stands in poison.</summary>
    public bool staying;

    public void AddPoison(float val) => poisonValue += val;

    protected override void OnStart() => cGroup.Alpha = 0;

    protected override void OnFrame()
    {
        if (poisonValue > 0 && !staying) poisonValue -= cleanSpeed * Time.Delta;
        if (Time.Frame % interval == 0)
        {
            poisonBar.Size = FullSize * new Vector2((poisonValue / poisonCapacity).Clamp01(), 1);
            cGroup.Alpha = poisonValue > 0 ? 1 : 0;
        }

        if (poisonValue < poisonCapacity) return;
        poisonValue = 0;
        wires.buffManager.AddBuff(Presets.Find<BuffPreset>(BuffNames.Poison));
    }
}
