/*
 * Holds one RGBA texture of fixed size on the graphics card, with a framebuffer that is made only
 * when something is first drawn into it. Pixels travel both ways: UploadChanges sends the rows of
 * a Texture that are newer than the version held here, and ReadInto fetches the card's pixels
 * back. The work goes through rlgl, so the window's OpenGL context must exist from construction
 * until Dispose.
 */
using Raylib_cs;

namespace Ringway.Desktop;

/// <summary>The graphics card's copy of a texture, which can also be drawn into.</summary>
sealed unsafe class GlTexture : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly int width, height;
    uint framebuffer;

    public GlTexture(int width, int height, bool repeats = false)
    {
        (this.width, this.height) = (width, height);
        Id = Rlgl.LoadTexture(null, width, height, Format, 1);
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    /// <summary>The version of the texture that this copy shows.</summary>
    public int Version { get; set; } = -1;

    public long LastUsedFrame { get; set; }

    public Viewport Whole => new(0, 0, width, height);

    public void UploadChanges(Texture texture)
    {
        // Read before any row is sent, so that Version never claims a change made after this
        // point.
        var version = texture.Version;
        fixed (byte* pixels = texture.Pixels)
        {
            // Each pass sends one run of changed rows and looks on from its end, until a run of no
            // rows comes back. With a width of 256, a run from row 10 starts 10 * 256 * 4 = 10240
            // bytes in.
            for (var next = 0; texture.ChangedRows(Version, next) is (var first, > 0 and var count); next = first + count)
                Rlgl.UpdateTexture(Id, 0, first, width, count, Format, pixels + first * width * 4);
        }
        Version = version;
        if (!texture.HasMipmaps) return;

        int levels;
        Rlgl.GenTextureMipmaps(Id, width, height, Format, &levels);
        // Blending two levels would double the reads, which a software renderer feels.
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
    }

    /// <summary>Sends what is drawn from now on into this texture.</summary>
    public void BecomeTarget()
    {
        if (framebuffer == 0)
        {
            framebuffer = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(
                framebuffer, Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        }
        Rlgl.EnableFramebuffer(framebuffer);
    }

    public void ReadInto(Texture texture)
    {
        // The library allocates this buffer, so it must be freed here. The copy takes its length
        // from the target, whose size must therefore match this texture's.
        var pixels = Rlgl.ReadTexturePixels(Id, width, height, Format);
        new ReadOnlySpan<byte>(pixels, texture.Pixels.Length).CopyTo(texture.Pixels);
        Raylib.MemFree(pixels);
        texture.MarkChanged();
    }

    public void Dispose()
    {
        if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Id);
    }
}
