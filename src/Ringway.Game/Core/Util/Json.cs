using System.Text.Json;

namespace Ringway.Game;

/// <summary>The game's way of reading JSON that people write by hand.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        AllowTrailingCommas = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    /// <exception cref="JsonException">The text is no <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds no value.");

    /// <summary>Reads a built-in file that the game cannot do without, and logs its text in the given format, if any.</summary>
    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static T ReadResource<T>(string name, string? logFormat = null)
    {
        try
        {
            var text = Resources.ReadText(name) ?? throw new ContentException($"The file \"{name}\" is missing.");
            if (logFormat is not null)
                GameLog.Debug(logFormat, text);

            return Parse<T>(text);
        }
        catch (JsonException fault)
        {
            var place = $"row {fault.LineNumber + 1 ?? 1}, column {fault.BytePositionInLine + 1 ?? 1}";
            throw new ContentException($"The file \"{name}\" is malformed at {place}.");
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            throw new ContentException($"The file \"{name}\" cannot be read: {fault.Message}");
        }
    }
}
