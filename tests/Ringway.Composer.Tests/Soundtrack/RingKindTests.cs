namespace Ringway.Composer.Tests;

// The composer and the game share no code, only the note file, in which a kind of ring is a number.
public sealed class RingKindTests
{
    [Fact]
    public void The_game_reads_every_kind_of_ring_that_the_composer_writes_as_the_same_kind()
    {
        (RingKind Written, int Read)[] kinds =
        [
            (RingKind.Plain, Game.RingKind.Still), (RingKind.Turn, Game.RingKind.Turning), (RingKind.Flex, Game.RingKind.Flexing),
            (RingKind.Spiral, Game.RingKind.Spiral), (RingKind.Gate, Game.RingKind.ColorGate), (RingKind.Swing, Game.RingKind.Swinging),
        ];

        Assert.Equal(Enum.GetValues<RingKind>(), kinds.Select(kind => kind.Written));
        Assert.All(kinds, kind => Assert.Equal(kind.Read, (int)kind.Written));
    }
}
