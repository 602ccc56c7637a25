/*
 * Checks the catalogue's data for completeness and the amounts a card works out from its price.
 * The data tests run over CatalogueEntry.All, so a new entry is covered without a change here,
 * while the rounding test builds its own cards.
 */
using Pomeli.Game.Garden;

namespace Pomeli.Tests;

public class CatalogueTests
{
    [Fact]
    public void Every_item_has_a_picture_its_texts_one_price_and_one_pivot()
    {
        using var game = TestGame.In("garden");
        Assert.All(CatalogueEntry.All, entry =>
        {
            Assert.NotNull(Picture.Find($"garden/{entry.Name}"));
            Assert.All(["", "_name", "_info"], suffix => Assert.True(Texts.Has(entry.Name + suffix)));
            // Comparing the two conditions with != demands exactly one price: an entry with both,
            // or with neither, fails.
            Assert.True(entry.PriceCoin > 0 != entry.PriceGem > 0);
            // The 2 in a footprint marks its pivot.
            Assert.Single(string.Concat(entry.Footprint), '2');
        });
    }

    /// <summary>
    /// Distinct and sorted, the levels must run from 1 to the maximum without a gap.
    /// </summary>
    [Fact]
    public void Every_XP_level_unlocks_something() =>
        Assert.Equal(Enumerable.Range(1, Main.MaxXPLevel), CatalogueEntry.All.Select(entry => entry.XPLevelToUnlock).Distinct().Order());

    [Theory]
    [InlineData(25, 0, 2, 2, 0)]
    [InlineData(35, 0, 4, 4, 1)]
    [InlineData(45, 0, 4, 4, 1)]
    [InlineData(130, 9, 13, 13, 3)]
    [InlineData(0, 5, 2, 0, 0)]
    [InlineData(0, 7, 4, 1, 0)]
    public void Amounts_that_follow_from_a_price_round_halves_to_even(int coins, int gems, int xp, int removal, int removalXP)
    {
        // A tenth of 25, 35 and 45 coins is 2.5, 3.5 and 4.5, which round to 2, 4 and 4.
        var card = new PlantCard(new CatalogueEntry { PriceCoin = coins, PriceGem = gems });
        Assert.Equal((xp, removal, removalXP), (card.XPOnBuy, card.PriceCoinGemRemove, card.XPOnRemove));

        // The same card now answers zero, so these amounts follow the flag when read and are not
        // fixed at construction.
        card.XPBonusOnRemove = false;
        Assert.Equal((0, 0), (card.PriceCoinGemRemove, card.XPOnRemove));
    }
}
