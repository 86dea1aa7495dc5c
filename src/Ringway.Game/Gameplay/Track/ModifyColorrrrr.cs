namespace Ringway.Game;

/// <summary>Paints materials, particles and trails in one of the ring colours.</summary>
public sealed class ModifyColorrrrr : Component
{
    /// <summary>Its keys are the colours, in the order of their indices.</summary>
    public Gradient gradient = new(Color.White);

    public List<Material> materials = [];

    /// <summary>The colour property to set on each of the <see cref="materials"/>.</summary>
    public List<string> rendererColoPropertyName = [];

    /// <summary>A main texture for each colour index, for all of the <see cref="materials"/>.</summary>
    public List<Texture> textures = [];

    /// <summary>Renderers that are painted without changing the others that use the same material.</summary>
    public List<Renderer> notShareMaterials = [];

    public List<string> notShareMaterialsPropertyName = [];
    public List<ParticleSystem> particleSystems = [];
    public List<TrailRenderer> trailRenderers = [];

    /// <summary>
    /// Whether it paints itself once as it is made, as a pooled gate does: a pool makes it ahead of the run, and its own
    /// materials with it, so that its first use in the run costs no memory.
    /// </summary>
    public bool paintsWhenMade;

    protected override void OnCreate()
    {
        if (paintsWhenMade)
            SetColor(0);
    }

    // In loops of their own: a gate is painted as it comes into sight, in a frame that must not allocate.
    public void SetColor(int index)
    {
        if (index >= gradient.Keys.Count)
            return;

        var color = gradient.Keys[index].Color;
        for (var i = 0; i < Math.Min(materials.Count, rendererColoPropertyName.Count); i++)
            materials[i].SetColor(rendererColoPropertyName[i], color);

        if (index < textures.Count)
        {
            foreach (var material in materials)
                material.MainTexture = textures[index];
        }

        for (var i = 0; i < Math.Min(notShareMaterials.Count, notShareMaterialsPropertyName.Count); i++)
            notShareMaterials[i].OwnMaterial.SetColor(notShareMaterialsPropertyName[i], color);

        foreach (var particles in particleSystems)
            particles.StartColor = new(color, color);

        foreach (var trail in trailRenderers)
            (trail.StartColor, trail.EndColor) = (color, color.WithAlpha(0));
    }
}
