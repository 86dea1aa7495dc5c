using System.Globalization;

namespace Ringway.Composer;

/// <summary>The <c>name=value</c> words of a line. It notes what was asked for, so that a misspelt name is an error.</summary>
public sealed class Settings
{
    readonly Dictionary<string, string> values = [];
    readonly HashSet<string> asked = [];

    /// <summary>A later word overrides an earlier one of the same name; a bare word is a flag.</summary>
    public Settings(IEnumerable<string> words)
    {
        foreach (var pair in words.Select(word => word.Split('=', 2)))
            values[pair[0]] = pair.ElementAtOrDefault(1) ?? "";
    }

    /// <summary>Builds something from the words, and refuses any word that the builder did not ask for.</summary>
    public static T Read<T>(IEnumerable<string> words, Func<Settings, T> build)
    {
        var settings = new Settings(words);
        var result = build(settings);
        var unknown = settings.values.Keys.FirstOrDefault(name => !settings.asked.Contains(name));
        return unknown is null ? result : throw new ComposerException($"unknown setting '{unknown}'");
    }

    public static float ParseNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new ComposerException($"'{text}' is not a number");

    public static int ParseCount(string text) =>
        int.TryParse(text, out var count) && count > 0 ? count : throw new ComposerException($"'{text}' is not a count");

    public static T ParseChoice<T>(string text) where T : struct, Enum =>
        Enum.TryParse<T>(text, ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw new ComposerException($"'{text}' is none of {string.Join(", ", Enum.GetNames<T>())}");

    public string? Text(string name)
    {
        asked.Add(name);
        return values.GetValueOrDefault(name);
    }

    public bool Flag(string name) => Text(name) is not null;

    public float Number(string name, float fallback = 0) => Text(name) is { } text ? ParseNumber(text) : fallback;

    /// <summary>For what is divided by, or counted up to.</summary>
    public float Positive(string name, float fallback) =>
        Number(name, fallback) is > 0 and var number ? number : throw new ComposerException($"'{name}' must be above zero");

    public int Whole(string name, int fallback = 0) => (int)Number(name, fallback);

    public int Count(string name, int fallback) => Text(name) is { } text ? ParseCount(text) : fallback;

    public string[] List(string name, string fallback = "") =>
        (Text(name) ?? fallback).Split(',', StringSplitOptions.RemoveEmptyEntries);

    public T Choice<T>(string name, T fallback) where T : struct, Enum =>
        Text(name) is { } text ? ParseChoice<T>(text) : fallback;
}
