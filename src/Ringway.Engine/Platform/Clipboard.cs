namespace Ringway.Engine;

/// <summary>Copied text. On its own it stays inside the application; a host puts the system's clipboard in its place.</summary>
public class Clipboard
{
    public static Clipboard Current => Application.Current.Options.Clipboard ?? Application.Local<Clipboard>();

    public virtual string Text { get; set; } = "";
}
