namespace Ringway.Engine;

/// <summary>The languages that a device may report. A name here is also the name of the language's table column.</summary>
public enum SystemLanguage
{
    Unknown,
    Arabic,

    /// <summary>Chinese in a script that the device does not name.</summary>
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Dutch,
    English,
    French,
    German,
    Hebrew,
    Hindi,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Thai,
    Turkish,
    Vietnamese,
}
