namespace Ringway.Game;

/// <summary>What is drawn with each glyph of an <see cref="AdvancedText"/>.</summary>
public enum TextEffectType { NONE, SHADOW, OUTLINE4, OUTLINE8, MATERIAL }

/// <summary>A text with icons inside it, a shadow or an outline, a vertical gradient and movable glyphs.</summary>
public partial class AdvancedText : Label
{
    const float Diagonal = 1.414214f;

    // In steps of the effect's distance. A shadow is the first of them and a light outline the first four.
    static readonly Vector2[] CopyOffsets =
    [
        new(1, 1), new(1, -1), new(-1, -1), new(-1, 1),
        new(0, Diagonal), new(0, -Diagonal), new(Diagonal, 0), new(-Diagonal, 0),
    ];

    // By the index of the visible glyph.
    readonly List<CharOffest?> charOffests = [];
    bool m_Visible = true, m_UseGraphicAlpha, m_EnabledGradient;
    TextEffectType m_EffectType;
    Color m_EffectColor = Color.Black, m_GradientColor = Color.White;
    Vector2 m_EffectDistance = new(1, -1);

    /// <summary>When off, the text and its icons are hidden but keep their room.</summary>
    public bool visible
    {
        get => m_Visible;
        set
        {
            if (Change(ref m_Visible, value))
                UpdateVisibility();
        }
    }

    public TextEffectType effectType { get => m_EffectType; set => Change(ref m_EffectType, value); }
    public Color effectColor { get => m_EffectColor; set => Change(ref m_EffectColor, value); }
    public Vector2 effectDistance { get => m_EffectDistance; set => Change(ref m_EffectDistance, value); }

    /// <summary>Whether the effect and the gradient fade with the text's own opacity.</summary>
    public bool useGraphicAlpha { get => m_UseGraphicAlpha; set => Change(ref m_UseGraphicAlpha, value); }

    public bool enabledGradient { get => m_EnabledGradient; set => Change(ref m_EnabledGradient, value); }

    /// <summary>The colour at the bottom; the top has the text's own.</summary>
    public Color gradientColor { get => m_GradientColor; set => Change(ref m_GradientColor, value); }

    int CopyCount => m_EffectType switch
    {
        TextEffectType.SHADOW => 1,
        TextEffectType.OUTLINE4 => 4,
        TextEffectType.OUTLINE8 => 8,
        _ => 0,
    };

    /// <summary>Moves a glyph. What is not given stays as it was.</summary>
    public void SetCharOffest(int index, Vector2 position, float? rotation = null, Vector2? scale = null)
    {
        while (charOffests.Count <= index)
            charOffests.Add(null);

        var old = charOffests[index] ?? new();
        charOffests[index] = new() { position = position, rotation = rotation ?? old.rotation, scale = scale ?? old.scale };
        SetDirty();
    }

    /// <summary>Switches the text on and has it laid out again, by making it a unit larger for one frame.</summary>
    public void DelayRefresh()
    {
        Object.SetActive(true);
        CanvasRect.SizeDelta += Vector2.One;

        // A tween outlives the object being switched off meanwhile, so the size always comes back.
        Tween.Over(this, 0, _ => CanvasRect.SizeDelta -= Vector2.One).After(Time.DeltaTime * 1.5f);
    }

    protected override void BuildMesh(CanvasMesh mesh)
    {
        Span<CanvasVertex> quad = stackalloc CanvasVertex[4];
        var glyphs = Layout.Glyphs;
        var extent = m_EnabledGradient ? MeasureExtent(glyphs) : default;
        for (var i = 0; i < glyphs.Length; i++)
        {
            mesh.Texture = CornersOf(glyphs[i], quad);
            var opacity = m_UseGraphicAlpha ? quad[0].Color.A : 1;
            if (inlineCharIndex.Count == 0)
                charOffests.ElementAtOrDefault(i)?.Apply(quad);
            if (m_EnabledGradient)
                Shade(quad, extent, opacity);
            if (m_EffectType == TextEffectType.MATERIAL)
                ShaderOutLine.MarkTextureArea(quad);

            AddCopies(mesh, quad, m_EffectColor.WithAlpha(m_EffectColor.A * opacity));
            mesh.AddQuad(quad);
        }
    }

    (float Bottom, float Top) MeasureExtent(ReadOnlySpan<PlacedGlyph> glyphs)
    {
        Span<CanvasVertex> quad = stackalloc CanvasVertex[4];
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (ref readonly var glyph in glyphs)
        {
            CornersOf(glyph, quad);
            (bottom, top) = (Math.Min(bottom, quad[2].Position.Y), Math.Max(top, quad[0].Position.Y));
        }

        return (bottom, top);
    }

    void Shade(Span<CanvasVertex> quad, (float Bottom, float Top) extent, float opacity)
    {
        quad[0].Color = quad[1].Color = ColorAt(quad[0].Position.Y);
        quad[2].Color = quad[3].Color = ColorAt(quad[2].Position.Y);

        Color ColorAt(float y) =>
            Color.Lerp(m_GradientColor, Color, Math.Clamp((y - extent.Bottom) / (extent.Top - extent.Bottom), 0, 1))
            * Color.White.WithAlpha(opacity);
    }

    void AddCopies(CanvasMesh mesh, ReadOnlySpan<CanvasVertex> quad, Color color)
    {
        Span<CanvasVertex> copy = stackalloc CanvasVertex[4];
        foreach (var offset in CopyOffsets.AsSpan(0, CopyCount))
        {
            for (var i = 0; i < copy.Length; i++)
                copy[i] = quad[i] with { Position = quad[i].Position + offset * m_EffectDistance, Color = color };

            mesh.AddQuad(copy);
        }
    }
}
