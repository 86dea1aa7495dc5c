using Raylib_cs;

namespace Ringway.Bench;

/// <summary>
/// The yardstick for a frame: one full-screen gradient shader and thirty flat arcs. The window library draws it
/// by itself, so that it does not slow down along with our renderer.
/// </summary>
sealed class ReferenceFrame : IDisposable
{
    const string Gradient = """
        #version 330
        out vec4 pixel;
        void main()
        {
            float away = length(gl_FragCoord.xy - vec2(270.0, 564.0)) / 625.0;
            vec3 inner = mix(vec3(0.29, 0.13, 0.69), vec3(0.10, 0.04, 0.27), smoothstep(0.0, 0.5, away));
            pixel = vec4(mix(inner, vec3(0.04, 0.02, 0.13), smoothstep(0.5, 1.0, away)), 1.0);
        }
        """;

    readonly Raylib_cs.Shader shader = Raylib.LoadShaderFromMemory(null, Gradient);

    public void Show()
    {
        Raylib.BeginDrawing();
        Rlgl.EnableColorBlend();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.BeginShaderMode(shader);
        Raylib.DrawRectangle(0, 0, 540, 960, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        for (var arc = 0; arc < 30; arc++)
        {
            var scale = 1860f / (8 + arc);
            Raylib.DrawRing(new(270, 480), 0.86f * scale, 0.99f * scale, arc * 47, arc * 47 + 60, 20, Raylib_cs.Color.SkyBlue);
        }
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
