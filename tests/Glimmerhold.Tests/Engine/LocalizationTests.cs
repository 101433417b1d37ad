/*
 * Swaps the shipped locale files for two tiny ones and checks that an existing label changes with
 * the language.
 */
namespace Glimmerhold.Tests.Engine;

public class LocalizationTests
{
    [Fact]
    public void LabelsFollowTheLanguageAndFallBackToEnglish()
    {
        using var driver = new Driver(new ContentOverlay(ContentFolder.Shipped)
        {
            ["locale/English.txt"] = "Buy = Buy {0} {1}\nHammers = hammers",
            ["locale/German.txt"] = "# Shop\nBuy = {0} {1} kaufen {2",
        });
        var label = Kit.Body(Phrase.Term("Buy", 3, Phrase.Term("Hammers")));
        Assert.Equal("Buy 3 hammers", label.Shown);

        Localization.Language = "German";
        // German has no Hammers, so the English word is used, and the unclosed brace stays as
        // plain text.
        Assert.Equal("3 hammers kaufen {2", label.Shown);
        // An unknown term shows its own key and is logged once, however often it is asked for.
        Assert.Equal(["Nothing", "Nothing"], [Localization.Word(Phrase.Term("Nothing")), Localization.Word(Phrase.Term("Nothing"))]);
        Assert.Single(driver.Logged.Errors);
    }
}
