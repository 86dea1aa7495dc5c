/*
 * Passes clipboard text to and from Raylib, reading a null as an empty string.
 */
using Raylib_cs;

namespace Ringway.Desktop;

/// <summary>The desktop's clipboard.</summary>
public sealed class SystemClipboard : Clipboard
{
    public override string Text { get => Raylib.GetClipboardText_() ?? ""; set => Raylib.SetClipboardText(value); }
}
