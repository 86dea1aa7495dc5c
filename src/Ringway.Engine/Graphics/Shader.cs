namespace Ringway.Engine;

/// <summary>
/// Names the GLSL 330 fragment program in the resource file "Shaders/&lt;name&gt;.frag".
/// The host compiles it on first use, with "Shaders/Prelude.glsl" before it.
/// The vertex program is "Shaders/Common.vert", unless there is one of the same name.
/// </summary>
public sealed record Shader(string Name)
{
    /// <summary>The main texture times the vertex colour.</summary>
    public static Shader Default { get; } = new("Default");
}
