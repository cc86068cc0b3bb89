namespace Bowstead.Game.World.Speech;

/// <summary>The wisp's chat screen. It opens the first of its chats.</summary>
public sealed class WispDialog : Component
{
    public SceneObject[] dialogs;

    public void SwitchDialog()
    {
        foreach (var dialog in dialogs) dialog.Active = dialog == dialogs[0];
        dialogs[0].Get<DialogController>().OpenDialog();
    }
}
