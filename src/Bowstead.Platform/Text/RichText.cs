/*
 * Turns marked-up text into a flat list of styled letters, which the layout then measures and
 * breaks into lines. Parse eats the text from the front, carrying one current style that Restyle
 * changes at each known tag. Tags keep no stack, so a closing tag undoes every open one of its
 * kind.
 */
using System.Buffers;

namespace Bowstead.Platform.Text;

/// <summary>
/// Reads text with the tags &lt;b&gt; and &lt;color=#rrggbb&gt;. Anything else in angle brackets is shown as written.
/// </summary>
public static class RichText
{
    private const string ColorTag = "<color=#";

    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdefABCDEF");

    public static void Parse(ReadOnlySpan<char> text, bool boldThroughout, List<Letter> letters)
    {
        letters.Clear();
        var style = new Letter(' ', boldThroughout, null);
        while (!text.IsEmpty)
        {
            // Without a closing bracket IndexOf gives -1, so the slice is empty, matches no tag,
            // and the '<' is shown as a letter.
            var tag = text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            if (Restyle(style, tag, boldThroughout) is { } restyled)
            {
                style = restyled;
                text = text[tag.Length..];
                continue;
            }
            // Dropped so that a Windows line end leaves just the '\n' on which lines break.
            if (text[0] != '\r') letters.Add(style with { Character = text[0] });
            text = text[1..];
        }
    }

    private static Letter? Restyle(Letter style, ReadOnlySpan<char> tag, bool boldThroughout) => tag switch
    {
        "<b>" => style with { Bold = true },
        "</b>" => style with { Bold = boldThroughout },
        "</color>" => style with { Color = null },
        _ when tag.StartsWith(ColorTag) && IsColor(tag[ColorTag.Length..^1]) =>
            style with { Color = Color.Hex(tag[ColorTag.Length..^1].ToString()) },
        _ => null,
    };

    private static bool IsColor(ReadOnlySpan<char> digits) => digits.Length is 6 or 8 && !digits.ContainsAnyExcept(HexDigits);
}
