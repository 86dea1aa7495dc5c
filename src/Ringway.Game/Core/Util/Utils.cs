using System.Text.RegularExpressions;

namespace Ringway.Game;

/// <summary>Small operations on angles, colours, layers, texts and paths.</summary>
public static partial class Utils
{
    public static bool NetAvailable => Device.Current.Reachability() != Reachability.None;

    /// <summary>Whether the network is a local one, wireless or not.</summary>
    public static bool IsWifi => Device.Current.Reachability() == Reachability.LocalNetwork;

    /// <summary>An angle in degrees, brought into the range from -180 up to 180.</summary>
    public static float GetUsefulAngle(float angle)
    {
        var wrapped = Rotations.Wrap(angle);
        return wrapped < 180 ? wrapped : wrapped - 360;
    }

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA", with or without the mark; anything else is clear.</summary>
    public static Color HexToColor(string text)
    {
        if (!HexColor().IsMatch(text))
            return Color.Clear;

        var digits = text.TrimStart('#');
        var channels = Convert.FromHexString(digits.Length switch
        {
            8 => digits,
            6 => digits + "FF",
            4 => Doubled(digits),
            _ => Doubled(digits[..3]) + "FF",
        });
        return Color.FromBytes(channels[0], channels[1], channels[2], channels[3]);

        static string Doubled(string shortForm) => string.Concat(shortForm.Select(digit => new string(digit, 2)));
    }

    public static void SetLayerRecursively(SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.ChildSpan)
            SetLayerRecursively(child, layer);
    }

    public static string RemoveExtension(string path) => path.LastIndexOf('.') is > 0 and var dot ? path[..dot] : path;

    // Dormant: nothing calls it. Code that names a file by its kind would.
    public static string AddExtension(string path, string extension) => $"{RemoveExtension(path)}.{extension}";

    public static string GetString(params ReadOnlySpan<string> texts) => string.Concat(texts);

    /// <summary>The lines of a text that are not empty, however they are ended.</summary>
    public static string[] Lines(string text) => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    // Dormant, with AppContentPath: the caches find their folders through the options. A caller that wants these paths as text would.
    public static string GetDataDir() => Application.Current.Options.DataFolder;

    /// <summary>The address of the read-only data folder.</summary>
    public static string AppContentPath() => new Uri(Application.Current.Options.PackagedFolder + "/").AbsoluteUri;

    [GeneratedRegex(@"^#?(?:[0-9a-fA-F]{3,4}){1,2}\z")]
    private static partial Regex HexColor();
}
