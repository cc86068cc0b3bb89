namespace Bowstead.Content.Scenes.WorldMap;

/// <summary>Glides the picker's camera to an island: for the arrows, the keys and the wheel, and when a drag lets go.</summary>
public sealed class MapGlide(Dragger picker) : Component
{
    private const float GlideRate = 7;
    private const float CloseEnough = 0.002f;

    /// <summary>Of the sea's width at the islands, as many units as the screen is high.</summary>
    private const float UnitsInAScreenHeight = 7.2f;

    /// <summary>A drag of this share of the way to the next island is meant to reach it.</summary>
    private const float Nudge = 0.15f;

    private bool wasDragging;

    /// <summary>The index of the island that the camera is at or on its way to.</summary>
    public int Goal { get; set => field = Math.Clamp(value, 0, picker.locationNames.Length - 1); }

    private float CameraX
    {
        get => picker.CameraMap.LocalPosition.X;
        set => picker.CameraMap.LocalPosition = picker.CameraMap.LocalPosition with { X = value };
    }

    public void JumpTo(int island)
    {
        Goal = island;
        CameraX = Goal * Archipelago.Spacing;
    }

    protected override void OnFrame()
    {
        picker.moveFactor = Ui.ScreenSize.Y / UnitsInAScreenHeight;
        if (wasDragging && !picker.DragIsOn) Settle();
        wasDragging = picker.DragIsOn;
        if (wasDragging) return;

        if (Controls.WasPressed(Key.Left)) Goal--;
        if (Controls.WasPressed(Key.Right)) Goal++;
        var goalX = Goal * Archipelago.Spacing;
        CameraX = MathF.Abs(goalX - CameraX) < CloseEnough ? goalX
            : float.Lerp(goalX, CameraX, MathF.Exp(-GlideRate * Time.RealDelta));
    }

    private void Settle()
    {
        var dragged = (CameraX - picker.StartMapPos.X) / Archipelago.Spacing;
        if (MathF.Abs(dragged) > Nudge) Goal =
            (int)MathF.Round(CameraX / Archipelago.Spacing + MathF.Sign(dragged) * (0.5f - Nudge));
    }
}
