namespace Bowstead.Game.World.Interaction;

/// <summary>
/// A sign in the world that can be pressed while the hero is near: it sinks under the press and acts as it ends.
/// </summary>
public abstract class PressedSign : Component
{
    protected const float RestingScale = 0.9f;

    public bool CloseToHero;
    public bool OkayPressed;

    /// <summary>Its full size, at which it stands while the hero is near.</summary>
    protected Vector3 StartScale;

    public void Tapped()
    {
        if (!CloseToHero) return;
        OkayPressed = true;
        Owner.SettleAt(StartScale * RestingScale, 0.1f);
    }

    public void Finishe()
    {
        Owner.SettleAt(StartScale, 0.1f);
        if (!CloseToHero || !OkayPressed) return;
        OkayPressed = false;
        Act();
    }

    /// <summary>What a whole press does.</summary>
    protected abstract void Act();

    /// <summary>Shrinks to rest once the hero has gone, and forgets a press.</summary>
    protected void StandDown()
    {
        CloseToHero = OkayPressed = false;
        Owner.SettleAt(StartScale * RestingScale, 0.4f);
    }
}
