/*
 * Stacks heading, showcase and button; GetRewardWnd finds the title, the prize cell and the button
 * by name, and replaces the title's key to suit the prize.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class GetRewardWnd
{
    [Resource(nameof(GetRewardWnd))]
    static SceneObject Layout() =>
        Dialog(nameof(GetRewardWnd),
            Column("heading", gap: 0, Caption("won", "reward_won", color: Palette.Yellow), Title("reward_won", "TitleTxt")),
            Box("showcase",
                Sunburst("rays", Palette.Yellow, 760),
                ChestItem.Layout(scale: 1.8f).With(Motions.PopIn(after: 0.12f)),
                Confetti()).Sized(Space.DialogInner, 520),
            ActionButton("CommonBtnItem"));
}
