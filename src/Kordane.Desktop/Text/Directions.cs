/*
 * Finds which way each letter of a paragraph reads, and later puts a wrapped line in visual order.
 * Resolve sorts letters into kinds, then settles numbers, brackets and neutrals in that order,
 * since each pass reads what the one before it decided, and stores a level from 0 to 2. Reorder
 * relies on those levels and moves the letters themselves, so it must wait until shaping and line
 * breaking have used the reading order.
 */
using System.Globalization;
using System.Text;

namespace Kordane.Desktop;

/// <summary>The part of the Unicode bidirectional algorithm that text without explicit direction marks needs.</summary>
internal static class Directions
{
    private const string NumberSeparators = ".,:/+-\u00A0";
    private const string NumberSigns = "%$€£¥#+";
    private const string OpeningBrackets = "([{";
    private const string ClosingBrackets = ")]}";

    private enum Kind
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    /// <summary>Gives each letter of one paragraph its level.</summary>
    /// <param name="prefersRightToLeft">Lets an Arabic sentence begin with a Latin name.</param>
    public static void Resolve(Span<Letter> letters, bool prefersRightToLeft)
    {
        var kinds = letters.Length <= 512 ? stackalloc Kind[letters.Length] : new Kind[letters.Length];
        // A mark takes the kind of the letter before it, so an accent is never parted from its
        // base.
        for (var i = 0; i < letters.Length; i++)
            kinds[i] = IsMark(letters[i].Rune) && i > 0 ? kinds[i - 1] : KindOf(letters[i].Rune);
        // The levels stay 0 here. Past this point at least one letter has a direction, so the
        // search for the main one cannot fail.
        if (!kinds.Contains(Kind.RightToLeft))
            return;

        var main = prefersRightToLeft ? Kind.RightToLeft : kinds[kinds.IndexOfAny(Kind.LeftToRight, Kind.RightToLeft)];
        ResolveNumbers(letters, kinds, main);
        ResolveBrackets(letters, kinds, main);
        ResolveNeutrals(kinds, main);
        // No neutrals are left by now. Numbers still marked as such follow right-to-left words and
        // get level 2, as does Latin text in a right-to-left paragraph.
        for (var i = 0; i < letters.Length; i++)
            letters[i].Level = kinds[i] == Kind.RightToLeft ? 1 : kinds[i] == main ? 0 : 2;
    }

    /// <summary>Puts the letters of one line in the order in which they stand from left to right.</summary>
    public static void Reorder(Span<Letter> line)
    {
        // Deeper runs are reversed first and then again with what surrounds them. Right-to-left
        // letters A, B followed by 12 have levels 1 1 2 2: AB12 becomes AB21, then 12BA, so the
        // number still reads forwards.
        for (var level = 2; level > 0; level--)
        {
            for (int start = 0, end = 0; start < line.Length; start = ++end)
            {
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
            }
        }
    }

    public static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    /// <summary>
    /// Digits are tested first because Arabic-Indic digits also lie in the right-to-left range.
    /// </summary>
    private static Kind KindOf(Rune rune) =>
        Rune.IsDigit(rune) ? Kind.Number
        : Scripts.IsRightToLeft(rune.Value) ? Kind.RightToLeft
        : Rune.IsLetter(rune) ? Kind.LeftToRight
        : Kind.Neutral;

    /// <summary>To its neighbours, a number among right-to-left words is one of them.</summary>
    private static Kind Side(Kind kind) => kind == Kind.Number ? Kind.RightToLeft : kind;

    private static void ResolveNumbers(Span<Letter> letters, Span<Kind> kinds, Kind main)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            // A separator needs digits on both sides, as in 3.5, but a sign needs them on one, as
            // in 50% or $5.
            bool follows = i > 0 && kinds[i - 1] == Kind.Number, leads = i + 1 < kinds.Length && kinds[i + 1] == Kind.Number;
            if ((follows || leads) && Scripts.IsIn(follows && leads ? NumberSeparators : NumberSigns, letters[i].Code))
                kinds[i] = Kind.Number;
        }

        // A number after a left-to-right word joins it. One with no word before it goes by the
        // main direction.
        var lastWord = main;
        foreach (ref var kind in kinds)
        {
            if (kind is Kind.LeftToRight or Kind.RightToLeft)
                lastWord = kind;
            else if (kind == Kind.Number && lastWord == Kind.LeftToRight)
                kind = Kind.LeftToRight;
        }
    }

    /// <summary>A pair leaves the main direction only when what it holds and what comes before it both do.</summary>
    private static void ResolveBrackets(Span<Letter> letters, Span<Kind> kinds, Kind main)
    {
        // Only the latest opening bracket is remembered, so outer pairs around a settled one stay
        // neutral for the next pass.
        for (int i = 0, opening = -1; i < kinds.Length; i++)
        {
            if (Scripts.IsIn(OpeningBrackets, letters[i].Code))
                opening = i;
            if (opening < 0 || !Scripts.IsIn(ClosingBrackets, letters[i].Code))
                continue;

            var holdsMain = false;
            foreach (var kind in kinds[opening..i])
                holdsMain |= Side(kind) == main;
            var before = kinds[..opening].LastIndexOfAnyExcept(Kind.Neutral);
            kinds[opening] = kinds[i] = holdsMain || before < 0 ? main : Side(kinds[before]);
            opening = -1;
        }
    }

    private static void ResolveNeutrals(Span<Kind> kinds, Kind main)
    {
        for (int start = 0, end = 0; start < kinds.Length; start = ++end)
        {
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            // Neutrals between two sides that agree take that side's direction; otherwise they
            // take the main one. The ends of the paragraph count as main.
            Kind before = start > 0 ? Side(kinds[start - 1]) : main, after = end < kinds.Length ? Side(kinds[end]) : main;
            kinds[start..end].Fill(before == after ? before : main);
        }
    }
}
