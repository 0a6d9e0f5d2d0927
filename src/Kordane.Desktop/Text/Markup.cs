/*
 * Turns a string into letters, each with the colour in force where it stands. Tags are consumed
 * without leaving a letter, and one loop cuts a tag or a character off the front until nothing is
 * left.
 */
using System.Globalization;
using System.Text;

namespace Kordane.Desktop;

/// <summary>Reads colour tags. Anything that is not one stays in the text as it stands.</summary>
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static void Read(ReadOnlySpan<char> text, bool readsTags, List<Letter> letters)
    {
        Colour? colour = null;
        while (!text.IsEmpty)
        {
            // Without a closing > the index is -1, the slice is empty, and the < is read as an
            // ordinary character.
            var tag = readsTags && text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            var length = tag.Length;
            if (tag is Closing)
            {
                // Tags do not nest: one closing tag ends all colouring.
                colour = null;
            }
            else if (tag.StartsWith(Opening) && Named(tag[Opening.Length..^1]) is { } named)
            {
                colour = named;
            }
            else
            {
                // Even a broken surrogate yields a replacement character and a length above zero,
                // so the loop moves on.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                    letters.Add(new(rune, colour));
            }

            text = text[length..];
        }
    }

    private static Colour? Named(ReadOnlySpan<char> name) => name switch
    {
        "green" => 0x1E9E3A,
        "lime" => 0x7CF03C,
        "orange" => 0xFF9A1F,
        ['#', .. { Length: 6 } digits] when int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb) => rgb,
        _ => (Colour?)null,
    };
}
