/*
 * Checks the translated texts: the language files themselves, how they are read, and the number
 * units taken from them. LanguageCheck reports faults, so an empty result or null means a sound
 * text. One test needs a running scenario to switch languages, and the others work straight on the
 * table and the checker.
 */
namespace Kalvenor.Game.Tests.Config;

public class LanguageTableTests
{
    [Fact]
    public void Every_language_file_is_well_formed() => Assert.Empty(LanguageFile.Languages.SelectMany(LanguageCheck.Malformed));

    [Fact]
    public void Texts_keep_their_spaces_quotes_and_line_breaks()
    {
        var table = Data_Language.data;

        // The trailing space belongs to the key. Trimming keys on load would break the lookup.
        Assert.True(table.ContainsKey("CoachInstructions "));
        Assert.False(table.ContainsKey("CoachInstructions"));
        Assert.Equal("Course effect ", table["Common_91"].English);
        Assert.Contains("<color=\"#51DD58\">", table["UIAds8"].English);
        Assert.All(LanguageFile.Languages, language => Assert.StartsWith("\n", table["ManagementDesc6"].In(language)));
    }

    [Fact]
    public void Each_language_reads_its_own_file_and_one_without_a_file_reads_nothing()
    {
        var tenThousand = Data_Language.data["Common_80"];

        Assert.Equal(("万", "萬", "만"), (tenThousand.ChineseSimplified, tenThousand.ChineseTraditional, tenThousand.Korean));
        // Chinese and Default have no file of their own, and give an empty text instead of null or
        // another language's text.
        Assert.Equal("", tenThousand.In(Language.Chinese));
        Assert.Equal("", tenThousand.In(Language.Default));
    }

    [Fact]
    public void Outside_English_amounts_count_in_the_languages_own_ten_thousands_and_hundred_millions() =>
        Scenario.Run(new GameSetup { Launches = false }, game =>
        {
            var texts = LanguageCtrl.Instance;
            foreach (var language in LanguageFile.Languages.Where(language => language != Language.English))
            {
                texts.ChangeLanguage(language);
                var (tenThousand, hundredMillion) = (texts.GetById("Common_80"), texts.GetById("Common_81"));
                // If a unit read the same as a suffix or as the other unit, an amount would be
                // ambiguous. Trim lets a translation carry a space before its unit.
                Assert.DoesNotContain(tenThousand.Trim(), (string[])["M", "B", "k", hundredMillion.Trim()]);
                Assert.DoesNotContain(hundredMillion.Trim(), (string[])["M", "B", "k"]);
                // 9,999 is below the first unit and stays plain. 123,456 is 12.3456 ten-thousands
                // and shows as 12, while 123,456,789 shows two decimals of its hundred-millions. A
                // whole 3 gets no decimals.
                Assert.Equal(
                    ("9999", "12" + tenThousand, "3" + hundredMillion, "1.23" + hundredMillion),
                    (UnitUtils.ConvertMoneyFormat(9_999), UnitUtils.ConvertMoneyFormat(123_456), UnitUtils.ConvertMoneyFormat(300_000_000),
                        UnitUtils.ConvertMoneyFormat(123_456_789)));
            }

            texts.ChangeLanguage(Language.English);
            // English counts in thousands: 123.456 is rounded to 123.46.
            Assert.Equal("123.46k", UnitUtils.ConvertMoneyFormat(123_456));
        });

    [Fact]
    public void A_Thai_text_marks_the_gaps_between_its_words()
    {
        // The gaps are zero-width spaces, invisible on screen. The same text without them must be
        // reported.
        const string marked = "เหรียญ\u200bนำ\u200bโชค\u200bใช้\u200bปลด\u200bล็อก\u200bและ\u200bอัป\u200bเกรด";

        Assert.Null(LanguageCheck.UnbrokenThai(marked));
        Assert.NotNull(LanguageCheck.UnbrokenThai(marked.Replace("\u200b", "")));
    }

    /// <summary>
    /// Placeholders may change places, but each must appear once. Blank text, a stray brace, an
    /// unclosed or crossed tag and a colour of four digits are all faults.
    /// </summary>
    [Theory]
    [InlineData("{1} vor {0}", true)]
    [InlineData("<size=50><color=#00FF2A>{0}</color></size> {1}", true)]
    [InlineData(" ", false)]
    [InlineData("{0}", false)]
    [InlineData("{0} {0} {1}", false)]
    [InlineData("{0} {1} {", false)]
    [InlineData("<color=#00FF2A>{0} {1}", false)]
    [InlineData("<color=#00FF>{0}</color> {1}", false)]
    [InlineData("<size=50><color=#00FF2A>{0}</size></color> {1}", false)]
    public void The_check_tells_a_sound_translation_from_a_broken_one(string text, bool sound) =>
        Assert.Equal(sound, LanguageCheck.FaultOf(text, "{0} after {1}") == null);
}
