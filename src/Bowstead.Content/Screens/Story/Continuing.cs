/*
 * Gives story screens a shared way to go on or to skip. Continues ties a press and the common keys
 * to one action, and SkipCue draws a prompt that acts by itself. ContinueCue only draws, so its
 * holder has to call Continues as well.
 */
namespace Bowstead.Content.Screens.Story;

/// <summary>Whatever tells a story goes on by the same keys, and says so in the same way.</summary>
internal static class Continuing
{
    /// <summary>
    /// Space stays the main key; extra keys join E and Enter as aliases.
    /// </summary>
    public static Hotkey Keys(params Key[] more) =>
        new() { Key = Key.Space, Pad = PadButton.South, Aliases = [Key.E, Key.Enter, .. more] };

    extension(IWidget widget)
    {
        public void Continues(Action goOn, params Key[] moreKeys)
        {
            widget.Pressable(goOn);
            // The hotkey carries no action of its own, so it must sit on the rect that was just
            // made pressable.
            widget.Rect.Add(Keys(moreKeys));
        }

        /// <summary>Esc ends the whole story at once.</summary>
        public UiRect SkipCue(Action skip)
        {
            var cue = widget.Area("Skip").Sized(300, 60);
            cue.Term("Story Skip", TextStyle.Outlined with { Color = Skin.Parchment }).Aligned(Anchors.Right)
                .Stretched(left: 0, top: 0, right: 96, bottom: 0);
            cue.KeyHint(Key.Escape).At(Anchors.Right, -14);
            cue.Pressable(skip);
            cue.Add(new Hotkey { Key = Key.Escape, Pad = PadButton.Start });
            return cue;
        }

        public UiRect ContinueCue()
        {
            var cue = widget.Area("Continue").Sized(460, 60);
            cue.Term("Story Continue", TextStyle.Outlined with { Color = Skin.Parchment }).Aligned(Anchors.Right)
                .Stretched(left: 0, top: 0, right: 186, bottom: 0);
            cue.KeyHint(Key.Space).At(Anchors.Right, -68);
            cue.Icon("icons/arrow-right", 48).CentredAt(Anchors.Right, -32).Nodding(new Vector2(10, 0));
            return cue;
        }
    }
}
