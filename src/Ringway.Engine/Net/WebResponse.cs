namespace Ringway.Engine;

/// <summary>What is known of an answer before its body: the status, the body's length and where in the file it begins.</summary>
public sealed record WebResponse(int Status, string Reason, long? Length = null, long? RangeStart = null)
{
    public const int Ok = 200, PartialContent = 206, NotFound = 404, RangeNotSatisfiable = 416;

    /// <summary>Whether the body is the file that was asked for, or a part of it, and not a page about an error.</summary>
    public bool CarriesFile => Status is Ok or PartialContent;
}
