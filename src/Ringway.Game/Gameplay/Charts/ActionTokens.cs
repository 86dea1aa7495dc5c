/*
 * Splits an action at "|" and sorts its tokens by prefix. PartNames serves RingData.ProcessAction
 * with the objects a ring carries, and Dressing collects tunnels and switches for the whole chart.
 * Dressing needs groups that RingGroups has built, since it copies times and positions that are
 * final only then.
 */
using System.Globalization;

namespace Ringway.Game;

/// <summary>Reads the "Action" cell of a note file: the parts that a ring carries, and how its note dresses the track.</summary>
public static class ActionTokens
{
    public const string Star = "s";
    public const string ChestKey = Part + TrackObjectNames.SceneObj_Key;
    public const string TutorialArrow = Part + TrackObjectNames.TutorialArrow;

    const string Part = "s_", Tunnel = "t_", SizedTunnel = "gc_", Lights = "switch_", Sweep = "uvMover_";

    /// <summary>
    /// Tokens of other kinds are skipped, and so is the empty one that arises when RingGroups adds
    /// "|" and the arrow to an empty action.
    /// </summary>
    public static IEnumerable<string> PartNames(string action) =>
        from token in action.Split('|')
        where token == Star || token.Contains(Part)
        select token == Star ? TrackObjectNames.SceneObj_Star : token.Replace(Part, "");

    /// <summary>The tunnels and switches that the notes' first rows ask for, in the order of the chart.</summary>
    /// <exception cref="ContentException">A token's number does not read.</exception>
    public static (List<SceneObj> Decorations, List<SceneSwitchAction> Switches) Dressing(List<List<RingData>> groups)
    {
        List<SceneObj> decorations = [];
        List<SceneSwitchAction> switches = [];
        foreach (var row in groups.Select(group => group[0]))
        {
            foreach (var token in row.Action.Split('|'))
            {
                // The first matching prefix decides, and unknown tokens pass silently. "t_2.5"
                // gives length 2.5 and size 0, "gc_3" gives length 1 and size 3, and "switch_1"
                // opens the lights, where any other last character closes them.
                if (token.Contains(Tunnel))
                    decorations.Add(TunnelAt(row, length: Number(token, token.Replace(Tunnel, "")), size: 0));
                else if (token.Contains(SizedTunnel))
                    decorations.Add(TunnelAt(row, length: 1, size: Number(token, token.Replace(SizedTunnel, ""))));
                else if (token.Contains(Lights))
                    switches.Add(new(row.Time, SceneSwitchAction.LightRig, isOpen: token[^1] == '1'));
                else if (token.Contains(Sweep))
                    switches.Add(new(row.Time, SceneSwitchAction.Sweep, isOpen: true, Number(token, token[Sweep.Length..])));
            }
        }

        return (decorations, switches);
    }

    static SceneObj TunnelAt(RingData row, float length, float size) => new()
    {
        typeName = TrackObjectNames.SceneObj_Tunnel,
        time = row.Time,
        pos = row.PositionZ,
        objLenthRate = length,
        psSize = size,
    };

    /// <summary>
    /// The invariant culture keeps "2.5" the same on every machine. Parsing alone would let "NaN"
    /// and "Infinity" through, hence the finite check; a bare "t_" leaves no digits and throws.
    /// </summary>
    static float Number(string token, string digits) =>
        float.TryParse(digits, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new ContentException($"The number in the token \"{token}\" does not read.");
}
