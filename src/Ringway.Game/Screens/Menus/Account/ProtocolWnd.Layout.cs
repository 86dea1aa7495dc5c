using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class ProtocolWnd
{
    // No scrim: the title screen shows above the panel.
    [Resource(nameof(ProtocolWnd))]
    static SceneObject Layout() =>
        Box(nameof(ProtocolWnd),
            Panel("Panel",
                Paragraph("notice", "terms_notice", size: 34),
                Row("pages", Space.Gap,
                    Link("protocolHref", "terms_of_service", width: 378, Palette.Blue),
                    Link("privacyHref", "privacy_policy", width: 378, Palette.Blue)),
                PillButton("BtnAdOk", "terms_agree", Palette.Yellow, width: 660),
                Link("BtnAdCancel", "terms_decline"))
                .Having<ColumnLayout>(column => (column.Spacing, column.Padding) = (Space.Gap, new Insets(60, 32, 60, 56)))
                .At(Anchor.Bottom, 0, 110));
}
