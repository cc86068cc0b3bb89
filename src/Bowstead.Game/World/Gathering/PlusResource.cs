namespace Bowstead.Game.World.Gathering;

/// <summary>The picture and count that float up from something just gained.</summary>
public sealed class PlusResource : Component
{
    private const float LifeSeconds = 2f;

    /// <summary>Units a second, upward.</summary>
    public float speed;

    public Billboard picture;
    public WorldText text;

    /// <summary>Shown instead when the tool was too weak.</summary>
    public WorldText text2;

    public void RefreshWithSprite(Sprite? sprite, int num)
    {
        picture.Sprite = sprite;
        text.Text = num == 1 ? "" : $"{num}";
    }

    public void Fail()
    {
        picture.Enabled = text.Enabled = false;
        text2.Enabled = true;
    }

    protected override void OnCreate()
    {
        text2.Enabled = false;
        Owner.DestroyAfter(LifeSeconds);
        Owner.JoltScale(0.05f, 0.3f, wobbles: 1).InGameTime();
        Owner.ScaleTo(Owner.Scale * 0.11f, 0.1f).Delayed(1.2f).InGameTime();
        Owner.ScaleTo(0, 0.2f).Delayed(1.3f).InGameTime();
    }

    protected override void OnFrame() => Owner.Position = Position.Raised(speed * Time.Delta);
}
