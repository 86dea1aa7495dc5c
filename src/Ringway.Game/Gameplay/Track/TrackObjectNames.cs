/*
 * Holds the template names as constants, so that lookups and comparisons, such as Player's test
 * for a colour gate's clone, share one spelling.
 */
namespace Ringway.Game;

/// <summary>The names of the templates under "SceneObj/".</summary>
public static class TrackObjectNames
{
    public const string Folder = "SceneObj/";

    public const string SceneObj_Tunnel = "Tunnel";
    /// <summary>
    /// Equal to SceneObj_Tunnel, so both constants lead to the same template.
    /// </summary>
    public const string SceneObj_HighDaoBuXingLe = "Tunnel";
    public const string SceneObj_Star = "RingStar";
    public const string SceneObj_Key = "ChestKey";
    public const string ExploreNormal = "ExploreNormal";
    public const string ModifyColorEff = "ModifyColorEff";
    public const string TutorialArrow = "TutorialArrow";
}
