/*
 * Keeps compiled programs and card copies of textures, and draws lists with them into the window
 * or a texture. Each Draw or Photograph begins a frame, which brings the list's textures up to
 * date and drops copies long unused. Submit then uploads the geometry and sets blending, scissor,
 * program and texture for each batch. A texture that holds a screen capture is not uploaded but
 * drawn on the card, through the same Submit, so its own textures are refreshed first.
 */
using Raylib_cs;
using Color = Ringway.Engine.Color;
using Material = Ringway.Engine.Material;
using Shader = Ringway.Engine.Shader;

namespace Ringway.Desktop;

/// <summary>Draws draw lists with OpenGL. It must be made and used on the thread that opened the window.</summary>
public sealed class GlRenderer(string contentFolder) : IDisposable
{
    /// <summary>
    /// Counted in calls of Draw and Photograph, not in time.
    /// </summary>
    const int FramesToKeepUnusedTextures = 600;

    static readonly Shader Untextured = new("Plain");

    readonly string shaderFolder = Path.Combine(contentFolder, "resources", "Shaders");
    readonly Dictionary<Shader, GlProgram> programs = [];
    readonly Dictionary<Texture, GlTexture> textures = [];
    readonly GlGeometry geometry = new();
    /// <summary>
    /// Bound for batches without a texture, so that a shader which samples one reads plain white.
    /// </summary>
    readonly Texture white = new Texture(1, 1).Paint(_ => Color.White);
    long frame;

    /// <summary>How many textures have a copy on the graphics card.</summary>
    public int TextureCount => textures.Count;

    /// <summary>Draws into a part of the window, and blacks out the rest.</summary>
    public void Draw(DrawList list, Viewport viewport)
    {
        BeginFrame(list);
        // BeginFrame may have drawn a capture into a texture, so the window becomes the target
        // only after it.
        Rlgl.DisableFramebuffer();
        if (viewport.X > 0 || viewport.Y > 0) Clear(Color.Black, null);
        Submit(list, viewport);
    }

    /// <summary>Draws into a new picture in memory.</summary>
    public Texture Photograph(DrawList list, int width, int height)
    {
        BeginFrame(list);
        using var target = new GlTexture(width, height);
        DrawInto(target, list);
        var picture = new Texture(width, height);
        target.ReadInto(picture);
        return picture;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values) program.Dispose();
        foreach (var texture in textures.Values) texture.Dispose();
        geometry.Dispose();
    }

    void BeginFrame(DrawList list)
    {
        // The count rises before the refresh, which stamps this frame's textures with it; the
        // sweep below therefore spares them. A copy last used in frame 100 goes in frame 700.
        // Removing entries during the loop is allowed by Dictionary.
        frame++;
        RefreshTextures(list);
        foreach (var (texture, copy) in textures)
        {
            if (frame - copy.LastUsedFrame < FramesToKeepUnusedTextures) continue;
            textures.Remove(texture);
            copy.Dispose();
        }
    }

    // Done before any drawing, because a software renderer finishes all pending work before it lets a texture change.
    void RefreshTextures(DrawList list)
    {
        foreach (ref readonly var batch in list.Batches) Refresh(batch.State.Texture ?? white);
    }

    GlTexture Refresh(Texture texture)
    {
        if (!textures.TryGetValue(texture, out var copy))
            textures[texture] = copy = new(texture.Width, texture.Height, texture.Repeats);
        // Stamped before the early return, so that an unchanged texture also counts as used.
        copy.LastUsedFrame = frame;
        if (copy.Version == texture.Version) return copy;

        if (texture.Capture is { } capture) Develop(capture, copy);
        else copy.UploadChanges(texture);
        return copy;
    }

    void Develop(ScreenCapture capture, GlTexture target)
    {
        var still = capture.Texture;
        // Set before the refresh, so that a picture which shows this very texture finds it current
        // and does not develop it again without end.
        target.Version = still.Version;
        // BeginFrame refreshes only the outer list, and Submit needs a copy of each texture in the
        // captured one.
        RefreshTextures(capture.Picture);
        DrawInto(target, capture.Picture);

        var halfway = new Texture(still.Width, still.Height);
        for (var pass = 0; pass < capture.Iterations; pass++)
        {
            // The still's copy is the target itself, so each pass goes sideways into halfway and
            // then down back into the target, without reading the texture it writes. A blur of 2
            // on a still 400 wide gives a step of 0.005, two pixels.
            Blur(still, Refresh(halfway), new(capture.Blur / still.Width, 0));
            Blur(halfway, target, new(0, capture.Blur / still.Height));
        }
    }

    void Blur(Texture source, GlTexture target, Vector2 step)
    {
        // Opaque, so the result replaces what the target held instead of mixing with it.
        var material = new Material(new Shader("Blur")) { Blend = Blend.Opaque }.SetVector("_Step", new(step, 0, 0));
        var list = new DrawList();
        list.BeginCanvas(Rect.Unit);
        list.AddRect(material, source, Rect.Unit, Rect.Unit, Color.White);
        DrawInto(target, list);
    }

    void DrawInto(GlTexture target, DrawList list)
    {
        target.BecomeTarget();
        Submit(list, target.Whole);
    }

    /// <summary>
    /// Expects the textures of the list to be refreshed already: the lookup below throws for one
    /// without a copy.
    /// </summary>
    void Submit(DrawList list, Viewport viewport)
    {
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        // Clearing heeds the scissor but not the viewport, so a viewport away from the corner is
        // passed as the area, to leave the bars around it alone.
        Clear(list.Background, viewport is { X: 0, Y: 0 } ? null : viewport);
        Rlgl.DisableBackfaceCulling();
        geometry.Upload(list);
        foreach (ref readonly var batch in list.Batches)
        {
            var (pass, material, texture, scissor) = batch.State;
            SetBlend(material?.Blend ?? Blend.Normal);
            SetScissor(scissor is { } part ? viewport.Part(part) : null);
            ProgramFor(material?.Shader ?? Shader.Default, texture).Use(list.Passes[pass], material, viewport);
            Rlgl.EnableTexture(textures[texture ?? white].Id);
            geometry.Draw(batch);
        }
        SetScissor(null);
    }

    GlProgram ProgramFor(Shader shader, Texture? texture)
    {
        // Only the default shader is swapped for the untextured one; others run as they are, with
        // the white texture.
        if (texture is null && shader == Shader.Default) shader = Untextured;
        if (!programs.TryGetValue(shader, out var program)) programs[shader] = program = new(shaderFolder, shader);
        return program;
    }

    static void Clear(VertexColor color, Viewport? area)
    {
        SetScissor(area);
        Rlgl.ClearColor(color.R, color.G, color.B, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    static void SetBlend(Blend blend)
    {
        Rlgl.SetBlendMode(blend == Blend.Additive ? BlendMode.AddColors : BlendMode.AlphaPremultiply);
        // Blending is a switch apart from its mode, so it must be turned on again for the batch
        // after an opaque one.
        if (blend == Blend.Opaque) Rlgl.DisableColorBlend();
        else Rlgl.EnableColorBlend();
    }

    static void SetScissor(Viewport? area)
    {
        if (area is var (x, y, width, height))
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, width, height);
        }
        else
        {
            Rlgl.DisableScissorTest();
        }
    }
}
