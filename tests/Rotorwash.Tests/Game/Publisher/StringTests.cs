/*
 * Checks the translation tables and the ways in which their texts and characters reach the screen.
 * Messages are looked up by key through VeltoKit.getLocalizedString, while fixed texts have their
 * Chinese wording as the key and are replaced through Label.Substitution when a label shows them.
 * VeltoKit.changeLanguage switches both, so it comes before the texts, the substitution or
 * FirstNeeds.Characters are read. Two further tests cover FontMgr's own replacement table and the
 * handing of a font to the labels under an object.
 */
using System.Text;
using System.Text.RegularExpressions;
using Rotorwash.Content;

namespace Rotorwash.Tests;

public sealed partial class StringTests : GameTest
{
    /// <summary>
    /// Enum values that share a code would lead to the same column, so one value is kept for each
    /// code.
    /// </summary>
    private static readonly VeltoKitLanguage[] Languages = [.. Enum.GetValues<VeltoKitLanguage>().DistinctBy(StringTable.CodeOf)];

    /// <summary>
    /// Matches braces around a single digit; a placeholder such as {10} would go unnoticed.
    /// </summary>
    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder { get; }

    [Theory]
    [InlineData("Strings")]
    [InlineData("Strings/Fixed")]
    public void Every_string_stands_once_with_all_ten_languages_and_the_same_placeholders(string folder)
    {
        var table = new StringTable(Resources.LoadAll<TextAsset>(folder));
        // Rows is keyed by text and cannot show that a key stood twice, so the test relies on the
        // warnings logged while the table was built.
        Assert.Empty(Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
        Assert.NotEmpty(table.Rows);
        Assert.Equal(10, Languages.Length);
        Assert.All(table.Rows, row =>
        {
            Dictionary<string, string[]> texts = new(row.Value);
            // TryAdd does two things here: it adds the key as the Chinese text, so that the row
            // reaches ten codes, and it fails if the table has a Chinese column of its own.
            Assert.True(folder == "Strings" || texts.TryAdd(StringTable.ChineseCode, [row.Key]), "A fixed text's Chinese is its key.");
            Assert.Equal(Languages.Select(StringTable.CodeOf).Order(), texts.Keys.Order());
            Assert.All(texts.Values, variants => Assert.True(variants.Length > 0 && !variants.Any(string.IsNullOrWhiteSpace)));
            Assert.Single(texts.Values.SelectMany(variants => variants).Select(PlaceholdersOf).Distinct());
        });
    }

    // Japanese shares characters with the fixed texts, and a short fixed text may be part of a long one.
    [Fact]
    public void Substitution_translates_each_fixed_text_whole_and_leaves_the_messages_alone()
    {
        foreach (VeltoKitLanguage language in Languages)
        {
            VeltoKit.changeLanguage(language);
            Func<string, string> substitute = Label.Substitution!;
            // Where the table has no text for the language, the key itself is expected back
            // unchanged.
            Assert.All(StringTable.FixedTexts.Rows.Keys, key =>
                Assert.Equal(WithNumbers(StringTable.FixedTexts.Find(key, language) ?? key), substitute(WithNumbers(key))));
            Assert.All(
                StringTable.Messages.Rows.Values.SelectMany(row => row[StringTable.CodeOf(language)]),
                message => Assert.Equal(message, substitute(message)));
        }
    }

    [Fact]
    public void Labels_and_messages_follow_the_language_and_an_untranslated_one_reads_english()
    {
        Label label = new SceneObject("Screen").Canvas().Text("正在加载中37%");
        Assert.Equal(("正在加载中37%", "第7关"), (label.ShownText, VeltoKit.getLocalizedString("levelbar_level", "7")));

        VeltoKit.changeLanguage(VeltoKitLanguage.Dutch);
        // Dutch has no column in the tables, so both lookups fall back to English. Only ShownText
        // changes; Text keeps what was assigned.
        Assert.Equal(("Loading 37%", "Level 7"), (label.ShownText, VeltoKit.getLocalizedString("levelbar_level", "7")));
        Assert.Equal("正在加载中37%", label.Text);
        // The key is a verbatim string with a backslash and an n. An unknown key comes back as its
        // own text, with that pair turned into a line break.
        Assert.Equal("no_such\nkey", LocalisedString.GetLocalisedString(@"no_such\nkey"));
    }

    [Fact]
    public void An_authored_table_applies_in_order_and_skips_its_mistakes()
    {
        // Rules run from top to bottom on the result so far: "A B D" becomes "B B D" and then "C C
        // D". The third part of "A=B=x" is ignored, the empty value leaves D alone, and the line
        // without "=" and the second rule for A are logged and skipped.
        FontMgr._instance.objectsInfoListText = new TextAsset("table", Encoding.UTF8.GetBytes("A=B=x\r\nB=C\nD=\nbroken\nA=Z\n"));
        FontMgr._instance.ReadInfo();
        Assert.Equal("C C D", FontMgr._instance.GetObjectInfoByID("A B D"));
        ExpectLogged("\"broken\"");
        ExpectLogged("\"A=Z\"");
    }

    [Fact]
    public void The_font_reaches_every_label_below_but_the_marked_ones()
    {
        Font serif = FontMgr._instance.tmpFontAsset = new Font("Serif");
        var screen = new SceneObject("Screen");
        (Label changed, Label kept) = (screen.Group("Hidden").Hidden().Text("a"), screen.Text("b"));
        kept.SceneObject.Add<DontChangeFont>();
        AutoRegsterFont.Regster(screen);
        Assert.Equal((serif, Font.Default), (changed.Font, kept.Font));
    }

    [Theory]
    [InlineData(VeltoKitLanguage.ChineseSimplified, '杀', 'K')]
    [InlineData(VeltoKitLanguage.English, 'K', '杀')]
    [InlineData(VeltoKitLanguage.Japanese, 'ル', '杀')]
    public void The_characters_made_ready_are_those_that_the_language_shows(VeltoKitLanguage language, char shown, char foreign)
    {
        VeltoKit.changeLanguage(language);
        // Read after the change of language, because the set depends on it.
        HashSet<int> ready = [.. FirstNeeds.Characters];
        string[] texts =
        [
            VeltoKit.getLocalizedString("hint_doublekill"), VeltoKit.getLocalizedString("levelbar_level", "1234567890"),
            Label.Substitution!(WithNumbers("正在加载中{1}%")), "+250 x3",
        ];

        Assert.All(texts.SelectMany(text => text.EnumerateRunes()).Where(rune => !Rune.IsWhiteSpace(rune)), rune => Assert.Contains(rune.Value, ready));
        Assert.Contains(shown, ready);
        Assert.DoesNotContain(foreign, ready);
    }

    /// <summary>
    /// Sorted, so a translation may change the order of its placeholders but may not drop, add or
    /// repeat one.
    /// </summary>
    private static string PlaceholdersOf(string text) => string.Concat(Placeholder.Matches(text).Select(match => match.Value).Order());

    /// <summary>
    /// Turns {1} into 17 and {2} into 27, so each placeholder gets a number of its own and a mix-up
    /// of two would show.
    /// </summary>
    private static string WithNumbers(string text) => Placeholder.Replace(text, match => $"{match.Value[1]}7");
}
