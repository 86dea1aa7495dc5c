namespace Ringway.Engine;

/// <summary>How what is drawn meets what lies behind it.</summary>
public enum Blend
{
    Normal,
    Additive,

    /// <summary>Replaces it, which is much the cheapest way to fill a large area.</summary>
    Opaque,
}

/// <summary>A shader with the texture and the named values that it draws with.</summary>
public sealed class Material(Shader? shader = null)
{
    /// <summary>The colour property that every shader multiplies into the vertex colours. White until it is set.</summary>
    public const string Tint = "_Color";

    readonly Dictionary<string, Vector4> properties = [];

    public Shader Shader { get; } = shader ?? Shader.Default;
    public Blend Blend { get; set; }

    /// <summary>In the world, lower orders are drawn first, and equal ones from far to near.</summary>
    public int Order { get; init; }

    public bool IgnoresFog { get; init; }

    /// <summary>The shader's "_MainTex"; none is plain white.</summary>
    public Texture? MainTexture { get; set; }

    public Vector2 MainTextureOffset { get; set; }

    public Color Color
    {
        get => properties.TryGetValue(Tint, out var value) ? Color.FromVector(value) : Color.White;
        set => SetColor(Tint, value);
    }

    /// <summary>Sets the shader's uniform of that name, if it has one.</summary>
    public Material SetVector(string name, Vector4 value)
    {
        properties[name] = value;
        return this;
    }

    public Material SetColor(string name, Color value) => SetVector(name, value.ToVector());
    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Vector4 GetVector(string name) => properties.GetValueOrDefault(name);
    public Color GetColor(string name) => Color.FromVector(GetVector(name));
    public float GetFloat(string name) => GetVector(name).X;

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Blend = Blend,
            Order = Order,
            IgnoresFog = IgnoresFog,
            MainTexture = MainTexture,
            MainTextureOffset = MainTextureOffset,
        };
        foreach (var (name, value) in properties) copy.SetVector(name, value);
        return copy;
    }
}
