using System.Globalization;
using System.Text;

namespace Ringway.Engine;

/// <summary>A line of text with a caret, which moves and deletes by whole characters as a reader sees them.</summary>
readonly record struct EditedLine(string Text, int Caret)
{
    int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    int Previous => StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();

    public EditedLine After(Key key) => key switch
    {
        Key.Left => this with { Caret = Previous },
        Key.Right => this with { Caret = Next },
        Key.Home => this with { Caret = 0 },
        Key.End => this with { Caret = Text.Length },
        Key.Backspace => Without(Previous, Caret),
        Key.Delete => Without(Caret, Next),
        _ => this,
    };

    /// <summary>Inserts as much as fits. Line breaks and tabs become blanks, and other control characters are dropped.</summary>
    public EditedLine Insert(string typed, int maxLength)
    {
        var added = new StringBuilder();
        foreach (var rune in typed.ReplaceLineEndings(" ").Replace('\t', ' ').EnumerateRunes())
        {
            if (Text.Length + added.Length + rune.Utf16SequenceLength > maxLength)
                break;

            if (!Rune.IsControl(rune))
                added.Append(rune.ToString());
        }

        return new(Text.Insert(Caret, added.ToString()), Caret + added.Length);
    }

    EditedLine Without(int start, int end) => new(Text.Remove(start, end - start), start);
}
