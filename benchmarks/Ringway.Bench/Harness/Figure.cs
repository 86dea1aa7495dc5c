namespace Ringway.Bench;

/// <summary>A measured value and the target that it is held to.</summary>
public sealed record Figure(string Name, double Value, string Unit, string Target, bool IsMet)
{
    public static Figure AtMost(string name, double value, double limit, string unit = "") =>
        new(name, value, unit, $"at most {Format(limit, unit)}", value <= limit);

    public static Figure AtLeast(string name, double value, double limit, string unit = "") =>
        new(name, value, unit, $"at least {Format(limit, unit)}", value >= limit);

    /// <summary>A value that explains its neighbours and has no target of its own.</summary>
    public static Figure Note(string name, double value, string unit = "") => new(name, value, unit, "", true);

    public override string ToString() =>
        $"  {Name,-76} {Format(Value, Unit),14}   {Target,-22} {(IsMet ? "" : "MISSED")}".TrimEnd();

    static string Format(double value, string unit) => $"{value:0.###} {unit}".TrimEnd();
}
