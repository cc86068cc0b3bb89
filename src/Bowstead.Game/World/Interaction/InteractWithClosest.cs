/*
 * Keeps the objects that come through AddObject, and the closest of them as the one that Interact
 * serves. Each frame drops those no longer active in the scene and chooses again, so the choice
 * follows the hero's movement. Once the list is empty, the button's wrapper shrinks and is
 * switched off.
 */
namespace Bowstead.Game.World.Interaction;

/// <summary>
/// The interact button. It rides on the hero, and serves the nearest of the things that the hero's sensor touches.
/// </summary>
public sealed class InteractWithClosest : Component
{
    private const float ShrinkSeconds = 0.2f;

    public readonly List<SceneObject> closeObjects = [];
    public SceneObject? currentClosestObject;
    public Picture pic;
    public SceneObject BgWrapper;
    public Sprite portalSprite;
    public Sprite defaultSprite;

    public void AddObject(SceneObject what)
    {
        // An object must be active before it is added, or it is left out; adding it twice lists it
        // once.
        if (what.ActiveInScene && !closeObjects.Contains(what)) closeObjects.Add(what);
        BgWrapper.Active = true;
        BgWrapper.PopIn(Vector3.One, strength: 0.1f);
        ChooseClosest();
    }

    public void RemoveObject(SceneObject what)
    {
        closeObjects.Remove(what);
        ChooseClosest();
        if (closeObjects.Count == 0) BgWrapper.PopOut(Vector3.One, HideButton);
    }

    /// <summary>For something that has been used up, rather than left behind.</summary>
    public void RemoveThisRes(SceneObject what)
    {
        closeObjects.Remove(what);
        ShrinkIfIdle();
    }

    public void CleanUp()
    {
        if (closeObjects.RemoveAll(static entry => !entry.ActiveInScene) > 0) ShrinkIfIdle();
    }

    public void Interact()
    {
        // Something may have gone inactive since the last frame; dropping it also chooses a new
        // closest, so Serve does not reach it.
        CleanUp();
        currentClosestObject?.Find<IInteractive>()?.Serve();
    }

    protected override void OnStart()
    {
        BgWrapper.Scale = Vector3.Zero;
        HideButton();
    }

    protected override void OnFrame()
    {
        CleanUp();
        ChooseClosest();
    }

    private void ShrinkIfIdle()
    {
        // Comes before the count check, so that an emptied list also clears currentClosestObject.
        ChooseClosest();
        if (closeObjects.Count > 0) return;
        BgWrapper.StopTweens();
        BgWrapper.ScaleTo(0, ShrinkSeconds).Then(HideButton);
    }

    private void HideButton() => BgWrapper.Active = false;

    private void ChooseClosest()
    {
        SceneObject? closest = null;
        var shortest = float.MaxValue;
        foreach (var entry in closeObjects)
        {
            var distance = entry.Position.DistanceTo(Position);
            // Strictly less, so of entries at distances 3, 2 and 2 the first at 2 wins.
            if (entry.IsAlive && distance < shortest) (closest, shortest) = (entry, distance);
        }

        if (closest == currentClosestObject) return;
        currentClosestObject = closest;
        // When nothing is left, the last picture stays on the button while it shrinks.
        if (closest is not null) pic.Sprite = IconOf(closest) ?? defaultSprite;
    }

    private Sprite? IconOf(SceneObject entry) =>
        entry.Find<PortalClick>() is null ? entry.Find<IInteractive>()?.Icon : portalSprite;
}
