/*
 * Builds the ring object, its material and skins, and the prizes, arrow and gate as resources. The
 * pictures are Billboards, set on child objects below the pivot for prizes and the arrow, so
 * turning the parent carries them around the track's axis. The gate is centred instead, and takes
 * its tint from RingColors.
 */
using static Ringway.Game.TrackArt;

namespace Ringway.Game;

/// <summary>The rings, their skins and what rides on them.</summary>
static class RingArt
{
    const float RingHalfWidth = 0.065f;

    static readonly Color Gold = Color.Hex(0xFFB52E);

    [Resource("Rings/ring")]
    static SceneObject Ring() => new SceneObject("ring").With(new RingRenderer());

    [Resource("Materials/texture1")]
    static Material RingMaterial()
    {
        var material = new Material(new("Ring")) { Order = (int)TrackOrder.Ring };
        // Each key of the gradient fills the shader colour of the same index, so the order of the
        // keys matters. _Reach must equal the margin that RingRenderer adds to the mesh, hence the
        // shared constant.
        foreach (var (index, key) in RingColors.Keys.Index()) material.SetColor($"_Glow{index}", key.Color);
        return material.SetFloat("_HalfWidth", RingHalfWidth).SetFloat("_Reach", RingRenderer.Reach);
    }

    [Resource("Materials/Mat_Texutres/Neon1_Combin"), Resource("Materials/Mat_Texutres/Chevron1_Combin")]
    [Resource("Materials/Mat_Texutres/Pearl1_Combin"), Resource("Materials/Mat_Texutres/Circuit1_Combin")]
    [Resource("Materials/Mat_Texutres/Wave1_Combin"), Resource("Materials/Mat_Texutres/Crystal1_Combin")]
    static Texture Skin(string name) => Picture(name, width: 256, repeats: true);

    [Resource("SceneObj/RingStar")]
    static SceneObject Star() => Prize("RingStar", Painted(TrackOrder.Star, "Sprites/star_lit"));

    [Resource("SceneObj/ChestKey")]
    static SceneObject Key() => Prize("ChestKey", Painted(TrackOrder.Key, "Track/key"));

    [Resource("SceneObj/TutorialArrow")]
    static SceneObject Arrow() => new SceneObject("TutorialArrow").With(
        new SceneObject("Arrow").MovedTo(0, -0.68f).With(
            new Billboard { Material = Painted(TrackOrder.Arrow, "Track/arrow"), Size = 0.26f, Throb = 0.1f }));

    [Resource("SceneObj/ModifyColorEff")]
    static SceneObject Gate()
    {
        // The same instance is both drawn and listed for tinting below, so the colour change
        // reaches this gate.
        var gate = new Billboard { Material = Dyed(TrackOrder.Gate, "Track/gate", 768), Size = 2.3f, SpinDegreesPerSecond = 50 };
        return new SceneObject("ModifyColorEff").With(
            gate,
            new ModifyColorrrrr
            {
                gradient = RingColors,
                notShareMaterials = [gate],
                notShareMaterialsPropertyName = [Material.Tint],
                paintsWhenMade = true,
            });
    }

    /// <summary>
    /// Only the picture throbs, between 0.282 and 0.318 across, and it stays upright wherever the
    /// object's turn takes it.
    /// </summary>
    static SceneObject Prize(string name, Material picture) => new SceneObject(name).With(
        new SceneObject("Picture").MovedTo(0, -0.69f).With(
            new Billboard { Material = Glowing(TrackOrder.PartGlow, "Track/glow"), Size = 0.8f, Tint = Gold.WithAlpha(0.6f) },
            new Billboard { Material = picture, Size = 0.3f, Throb = 0.06f, StaysUpright = true }));
}
