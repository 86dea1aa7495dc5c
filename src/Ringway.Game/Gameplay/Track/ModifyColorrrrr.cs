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

    public void SetColor(int index)
    {
        if (index >= gradient.Keys.Count)
            return;

        var color = gradient.Keys[index].Color;
        foreach (var (material, property) in materials.Zip(rendererColoPropertyName))
            material.SetColor(property, color);

        if (index < textures.Count)
            materials.ForEach(material => material.MainTexture = textures[index]);

        foreach (var (renderer, property) in notShareMaterials.Zip(notShareMaterialsPropertyName))
            renderer.OwnMaterial.SetColor(property, color);

        foreach (var particles in particleSystems)
            particles.StartColor = new(color, color);

        foreach (var trail in trailRenderers)
            (trail.StartColor, trail.EndColor) = (color, color.WithAlpha(0));
    }
}
