/*
 * Checks that a reward's quantity stays inside its chip, and the chip inside its cell, by laying
 * out a row of cells and comparing their screen bounds at three side lengths.
 */
using static Twinfire.Content.Theming.Theme;
using Reward = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.Tests.LiveOps;

public sealed class RewardCellTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(RewardItem.SmallSide)]
    [InlineData(92)]
    [InlineData(128)]
    public void A_quantity_reads_whole_on_its_chip_inside_the_cell(float side)
    {
        game.World.Spawn(Screen(0, Row(gap: 8).Pinned(Anchor.Centre).As(out SceneObject list)));
        RewardItem.Fill(list, [new Reward("Gold", 3000), new Reward("Gem", 120), new Reward("MiniGameTicket", 1)], side);

        foreach (var cell in list.AllInChildren<RewardItem>())
        {
            var bounds = cell.Object.Element.ScreenBounds;
            var chip = cell.txtQuantity.Object.Parent!.Element.ScreenBounds;

            // Intersecting a rectangle with one that contains it gives it back unchanged, so
            // equality means containment: a chip sticking out would come back smaller.
            Assert.Equal(chip, chip.Intersect(bounds));
            Assert.Equal(cell.txtQuantity.InkBounds, cell.txtQuantity.InkBounds.Intersect(chip));
        }

        game.CheckTexts();
    }
}
