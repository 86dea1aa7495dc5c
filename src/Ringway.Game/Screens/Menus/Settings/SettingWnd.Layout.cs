/*
 * Builds the settings screen as two cards of entries to press and a column of dimmed facts below
 * them. SettingWnd finds the entries by name, attaches their clicks and sets their switches. The
 * privacy and terms rows here only point to the about screen, where the real links are.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class SettingWnd
{
    /// <summary>
    /// "Switcher" and "where" occur in several rows, so a search of the whole window by those names
    /// would be ambiguous. SettingWnd.SwitchOf finds the row first and then its child.
    /// </summary>
    [Resource(nameof(SettingWnd))]
    static SceneObject Layout() =>
        Box(nameof(SettingWnd),
            Column("entries", Space.Gap,
                Title("settings"),
                EntryCard(
                    Entry("SoundOn", "speaker", "sound_effects", Palette.Blue, Switch("Switcher")),
                    Entry("Vibrate", "vibration", "vibration", Palette.Blue, Switch("Switcher")),
                    Entry("Adjustment", "metronome", "calibration", Palette.Yellow),
                    Entry("Sensitive", "sliders", "sensitivity", Palette.Yellow),
                    Entry("Languages", "globe", "language", Palette.Yellow,
                        Row("chosen", gap: 12, EntryValue("CurrentLanguage", "language_name", width: 250), EntryArrow()))),
                EntryCard(
                    Entry("Tutorial", "hand", "replay_tutorial", Palette.Blue),
                    Entry("RealName", "shield", "id_check", Palette.Blue),
                    Entry("Ratingus", "star", "rate", Palette.Blue),
                    Entry("Share", "heart", "share", Palette.Blue),
                    Entry("AboutUs", "info", "about", Palette.Blue),
                    Entry("Logout", "trash", "delete_account", Palette.Purple)),
                Column("facts", gap: 0,
                    ReadOnlyEntry("MusicOn", "note", "music", State()),
                    ReadOnlyEntry("VisualEffectOn", "sparkle", "visual_effects", State()),
                    ReadOnlyEntry("CameraShake", "video", "camera_shake", State()),
                    ReadOnlyEntry("Privacy", "lock", "privacy_policy", EntryValue("where", "see_about")),
                    ReadOnlyEntry("TermOfService", "document", "terms_of_service", EntryValue("where", "see_about")),
                    ReadOnlyEntry("Version", "ring", "game_name", EntryValue("CurrentVersion", key: null))))
                .At(Anchor.Top, 0, -Space.TopBar).With(Motions.FadeIn()));

    // A word in place of a switch, which would ask to be pressed.
    static SceneObject State()
    {
        // Both words fill the same space, so only one may be active at a time; "on" is the one
        // shown at first.
        var (on, off) = (EntryValue("on", "state_on").Filling(), EntryValue("off", "state_off").Filling().Inactive());
        // Carries the same name and component as a real switch, which lets SwitchOf treat both
        // alike. Its width of 370 is that of an ordinary entry value.
        return Box("Switcher", on, off).Sized(370, 60).With(new Switcher { turnOn = on, turnOff = off });
    }
}
