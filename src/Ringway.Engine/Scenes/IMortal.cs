using System.Diagnostics.CodeAnalysis;

namespace Ringway.Engine;

/// <summary>Something in a scene that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

/// <summary>Lets a destroyed object count as none.</summary>
public static class Mortal
{
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsAlive: true };

    public static T? OrNull<T>(this T? mortal) where T : class, IMortal => mortal.Exists() ? mortal : null;
}
