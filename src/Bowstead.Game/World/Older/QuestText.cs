/*
 * Changes the banner's text, with a quick flash of colour that fades over a second when Refresh is
 * used.
 */
namespace Bowstead.Game.World.Older;

/// <summary>The step tutorial's banner.</summary>
public sealed class QuestText : Component
{
    public Label label;
    public Picture flash;
    public Color color;
    public FullScreenBlick blick;

    public void Refresh(string _label)
    {
        // An earlier flash is stopped first, or its fade would pull against the new one.
        flash.StopTweens();
        flash.Color = color.WithAlpha(0);
        blick.StartBlick();
        flash.TintTo(color, 0.07f).Then(() => flash.FadeTo(0, 1).Eased(Ease.SineOut));
        label.Text = _label;
    }

    public void RefreshNoFlash(string _label, string _body)
    {
        flash.FadeTo(0, 1);
        label.Text = _label;
    }
}
