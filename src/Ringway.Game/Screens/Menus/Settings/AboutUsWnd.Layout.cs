/*
 * Builds the about screen from a header, the logo and a card of entries. AboutUsWnd.OnOpen finds
 * "CloseBtn", "Privacy", "TermOfService" and "CurrentVersion" by name; the last has no text key
 * because its text is set there.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class AboutUsWnd
{
    [Resource(nameof(AboutUsWnd))]
    static SceneObject Layout() =>
        Box(nameof(AboutUsWnd),
            Header("CloseBtn", "about"),
            Glow("light", Palette.Purple.WithAlpha(0.25f), 1000).At(0, 380),
            Picture("logo", "logo").At(0, 340).With(Motions.PopIn()),
            Caption("tagline", "title_tagline", color: Palette.Quiet).Light().At(0, -20),
            EntryCard(
                Entry("Privacy", "lock", "privacy_policy", Palette.Blue),
                Entry("TermOfService", "document", "terms_of_service", Palette.Blue),
                ReadOnlyEntry("Version", "ring", "Version", EntryValue("CurrentVersion", key: null)))
                .At(0, -340).With(Motions.FadeIn(after: 0.1f)));
}
