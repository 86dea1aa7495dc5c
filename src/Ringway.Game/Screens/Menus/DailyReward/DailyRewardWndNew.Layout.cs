/*
 * Lays out the daily reward window, in which RewardItem.Layout builds the three cells of the
 * shelf, and the box around them has no size and is shifted by 10 to bring their centre back to
 * the middle of the shelf.
 */
using Tessel;
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class DailyRewardWndNew
{
    [Resource(nameof(DailyRewardWndNew))]
    static SceneObject Layout() =>
        Box(nameof(DailyRewardWndNew),
            Scrim("CloseRaycast"),
            Panel("Panel",
                Column("heading", gap: 4, Title("daily_reward_title"), Text("tipTxt", color: Palette.Blue)),
                Box("shelf",
                    // The cells' places centre on x = -10.
                    Box("cells",
                        RewardItem.Layout("DiamondItem"),
                        RewardItem.Layout("SongItem"),
                        RewardItem.Layout("ReviveCoinItem")).Sized(0, 0).At(10, 36)).Sized(Space.DialogInner, 370),
                ActionButton("CommonBtnItem", width: 600),
                CloseButton("CloseBtn")).Sized(Canvas.Width - 2 * Space.Margin, 0));
}
