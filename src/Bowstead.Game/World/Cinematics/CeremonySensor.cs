namespace Bowstead.Game.World.Cinematics;

/// <summary>Acts once when the hero walks in: it begins the ceremony, or has a bystander make a remark.</summary>
public sealed class CeremonySensor : Component
{
    public AcademyCinematic academyCinematic;

    /// <summary>Only makes the remark.</summary>
    public bool isBar;

    public SceneObject? source;

    private bool triggered;

    protected override void OnContactBegin(Collider other)
    {
        if (triggered || !other.HasTag(Tags.Player)) return;
        triggered = true;
        if (isBar) Remark();
        else academyCinematic.goDirector();
    }

    private void Remark()
    {
        Sounds.ScreenOpened.Play();
        var remark = Localization.Text("Hurry up, they will start soon");
        academyCinematic.speachV.speachCtrl.PublishBubble(source!, remark, _left: true, _destroy: true);
    }
}
