/*
 * Draws the quest button in one of two forms, a label with a progress bar or a full-size label
 * alone. QuestsVidget supplies the text and fill through FormVidget, and the button remembers the
 * language it was last drawn in. When that differs from the game's, the frame check has
 * QuestsVidget form the text again, which comes back through FormVidget.
 */
namespace Bowstead.Game.World.Quests;

/// <summary>The HUD's button that names the current task.</summary>
public sealed class QuestButtonVidget : Component
{
    public const int WithBar = 1;
    public const int TextOnly = 2;
    private const float Height = 128;
    private const float TypingSeconds = 1f;

    public WireControl wires;
    public UiRect rectBg;
    public SceneObject barBg;
    public SceneObject bar;
    public SceneObject? bgCirclar;
    public SceneObject wrapper;
    public Picture barFill;
    public Label questText;
    public Label questTextFullSize;

    private Language writtenIn = Language.Default;

    public void FormVidget(float _xSize, int mode, string _str, float _prograess, bool typeIn)
    {
        // Stored on each drawing, so a language change costs one redraw, not one a frame.
        writtenIn = Localization.Language;
        rectBg.Size = new Vector2(_xSize, Height);
        bgCirclar?.Active = false;
        rectBg.Active = true;
        bar.Active = barBg.Active = questText.Owner.Active = mode == WithBar;
        questTextFullSize.Owner.Active = mode != WithBar;
        barFill.Fill = _prograess;

        var label = mode == WithBar ? questText : questTextFullSize;
        label.StopTweens();
        // A redraw may cut the last text's typing short; the reset keeps a partial character count
        // from carrying over to the new text.
        label.VisibleCharacters = -1;
        if (typeIn) label.TypeIn(_str, TypingSeconds);
        else label.Text = _str;
    }

    protected override void OnFrame()
    {
        if (writtenIn != Localization.Language) wires.questV.FormButtonString();
    }
}
