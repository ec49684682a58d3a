/*
 * Checks how a language is chosen, how its texts are read and how a running game switches to
 * another. A saved choice goes before the system culture, and both must be in place before
 * LoadTables, which picks the table. The other two tests parse a small table directly, or call
 * SwitchLanguage and wait for the tables to finish loading.
 */
using System.Globalization;

namespace Fernhollow.Game.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// With -1 saved, the system culture decides, and an unlisted one such as sw-KE falls back to
    /// en. A saved 20 means id even on an English system. A saved 99 matches no language: the
    /// prefix is null and the base texts show, although the system is Indonesian. The prefixes tw
    /// and fu also show the base text here.
    /// </summary>
    [Theory]
    [InlineData("en-GB", -1, "en", "Today")]
    [InlineData("id-ID", -1, "id", "Hari ini")]
    [InlineData("zh-CN", -1, "zh", "今天")]
    [InlineData("zh-TW", -1, "tw", "Today")]
    [InlineData("fi-FI", -1, "fu", "Today")]
    [InlineData("sw-KE", -1, "en", "Today")]
    [InlineData("en-US", 20, "id", "Hari ini")]
    [InlineData("id-ID", 99, null, "Today")]
    public void TheSavedLanguageOrElseTheSystemsIsShown(string culture, int saved, string? prefix, string today)
    {
        using var game = TestGame.Bare(host => host with { Language = CultureInfo.GetCultureInfo(culture) });
        Preferences.SetInt(I18Mgr.LAN_KEY, saved);
        game.LoadTables();

        Assert.Equal((prefix, today), (I18Mgr.S.langugePrefix, TDLanguageTable.Get("UI_Summon_Today")));
    }

    [Fact]
    public void TextsAreReadByPositionWhateverFollowsThem()
    {
        using var game = TestGame.Bare();
        // The heads don't matter, only the places: the first column is the key, the second the
        // text, and the third is ignored.
        TDLanguageTable.Parse(TableFiles.Of("Key,English,Note", @"a,{0} coins,x;b,two\nlines,y;c,{0 coins,z;"));

        Assert.Equal("5 coins", TDLanguageTable.GetFormat("a", 5));
        // The backslash and n in the row become a real line break. An unknown key comes back as
        // itself and the key "null" as an empty text, with one warning among the three.
        Assert.Equal(["two\nlines", "absent", ""], new[] { "b", "absent", "null" }.Select(TDLanguageTable.Get));
        Assert.Single(game.Log, entry => entry.Severity == LogSeverity.Warning);

        // A slip in a translation shows as it stands instead of stopping the screen.
        Assert.Equal("{0 coins", TDLanguageTable.GetFormat("c", 5));
        Assert.Single(game.Errors);
    }

    /// <summary>
    /// An unknown prefix must bring the base texts, not leave the Indonesian ones that the game
    /// started with.
    /// </summary>
    [Theory]
    [InlineData("zh", "今天")]
    [InlineData("xx", "Today")]
    public void SwitchingLoadsTheLanguageOrTheBaseTexts(string prefix, string today)
    {
        using var game = TestGame.Bare(host => host with { Language = CultureInfo.GetCultureInfo("id") });
        var module = game.LoadTables();
        var label = new SceneObject("Label");
        var text = label.Add<Text>();
        var translation = label.Add<AutoTranslation>();
        // The key is set only when the switch reports its end, so the label is translated from the
        // new table.
        EventSystem.S.Register(EventID.OnLanguageTableSwitchFinish, (_, _) => translation.SetKey("UI_Summon_Today"));

        module.SwitchLanguage(prefix);
        game.Until(() => module.isTableLoadFinish);

        Assert.Equal(today, text.Value);
    }
}
