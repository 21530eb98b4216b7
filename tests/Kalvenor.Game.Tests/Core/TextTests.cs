/*
 * Pins the exact text the game shows for money, counts, durations and languages, and the round
 * trip of enciphered JSON. Rows give an input and its expected spelling, so a changed rounding or
 * unit fails by name. Where a value can be spelled both as a string and into a caller's buffer,
 * the two must agree, and Written turns the buffer back into a string for that comparison.
 */
using System.Globalization;

namespace Kalvenor.Game.Tests.Core;

public class TextTests
{
    /// <summary>
    /// Digits past the second decimal are dropped, not rounded: 999999999 reads 999.99M, not 1000M.
    /// Below a million the amount is grouped by commas, and a negative one stays plain.
    /// </summary>
    [Theory]
    [InlineData("-5000000", 0, "-5000000")]
    [InlineData("0", 0, "0")]
    [InlineData("999999", 0, "999,999")]
    [InlineData("105", 4, "1.05M")]
    [InlineData("1", 7, "10M")]
    [InlineData("999999999", 0, "999.99M")]
    [InlineData("1", 24, "1o")]
    [InlineData("1", 78, "1av")]
    [InlineData("1", 180, "1cd")]
    [InlineData("1", 183, "1zz")]
    [InlineData("4611686018427387903", 0, "4.61Q")]
    public void Money_is_cut_off_and_takes_its_unit(string digits, int zeros, string expected)
    {
        var amount = BigInteger.Parse(digits) * BigInteger.Pow(10, zeros);
        Assert.Equal(expected, UnitUtils.ConvertCurrencyFormat(amount));

        // The coin counter counts and spells an amount that fits in 64 bits as a long, which must read the same.
        Span<char> text = stackalloc char[UnitUtils.LongestMoney];
        // A bit length under 64 means the cast to long below cannot overflow; 1 with 24 zeros
        // needs 80 bits and skips this half.
        if (amount.GetBitLength() < 64 && UnitUtils.TryWriteCurrency(amount, text, out _))
        {
            Assert.True(UnitUtils.TryWriteCurrency((long)amount, text, out var written));
            Assert.Equal(expected, new string(text[..written]));
        }
    }

    /// <summary>Weights and gains are spelled once for each whole number, which must read as the number itself would.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(2.5f)]
    [InlineData(2.4999998f)]
    [InlineData(149.5f)]
    [InlineData(-2.5f)]
    [InlineData(1234.5f)]
    public void A_whole_number_reads_as_the_number_shown_without_decimals(float shown) =>
        Assert.Equal(shown.ToString("N0", CultureInfo.InvariantCulture), UnitUtils.WholeOf(shown).ToString("N0", CultureInfo.InvariantCulture));

    /// <summary>
    /// Unlike money, counts round after the unit is chosen, so 999,999 becomes 1000k and does not
    /// move up to the next unit.
    /// </summary>
    [Theory]
    [InlineData(100, "100")]
    [InlineData(1_234, "1.23k")]
    [InlineData(999_999, "1000k")]
    [InlineData(0.5, "0.5")]
    [InlineData(-1_234, "-1234")]
    public void Counts_are_rounded(double count, string expected) => Assert.Equal(expected, UnitUtils.ConvertToUnit(count));

    /// <summary>
    /// The results fit a factor scaled and cut to a whole number first: 1.1 × 15 gives 16, and 100
    /// × 16 / 15 gives 106. In single precision 0.9f × 100 is exactly 90; in double it would fall
    /// just short and cut to 89.
    /// </summary>
    [Theory]
    [InlineData(100, 0.9f, 100, 90)]
    [InlineData(-7, 1.5f, 100, -10)]
    [InlineData(100, 1.1f, 15, 106)]
    [InlineData(1_000, 0.015f, 100, 10)]
    public void Factors_apply_in_single_precision(int amount, float factor, int scale, int expected) =>
        Assert.Equal(expected, UnitUtils.MultiplyBigIntegerWithFloat(amount, factor, scale));

    /// <summary>
    /// The rounded-up form changes unit only past a boundary: 86,400 seconds stay 24 h, one more
    /// makes 2 day. Colons let hours run beyond 24.
    /// </summary>
    [Theory]
    [InlineData(90_000, "1d 1h", "1 day", "2 day", "25:00:00")]
    [InlineData(86_401, "1d 1s", "1 day", "2 day", "24:00:01")]
    [InlineData(86_400, "1 day", "1 day", "24 h", "24:00:00")]
    [InlineData(3_661, "1h 1min", "1h 1min", "2 h", "01:01:01")]
    [InlineData(60, "1 min", "1 min", "60 s", "01:00")]
    [InlineData(59.9, "59 s", "59 s", "60 s", "00:59")]
    [InlineData(-5, "-5 s", "-5 s", "-5 s", "00:-05")]
    public void Durations_show_their_largest_units(double seconds, string twoUnits, string daysAlone, string roundedUp, string colons) =>
        Assert.Equal(
            [twoUnits, daysAlone, roundedUp, colons, twoUnits, daysAlone],
            [TimeUtility.ToStringPro(seconds), TimeUtility.ToString(seconds), TimeUtility.ToShortTime(seconds), TimeUtility.ToColonString2(seconds),
                Written(seconds, onlyDay: false), Written(seconds, onlyDay: true)]);

    /// <summary>A countdown spelled into a buffer reads as the one spelled as a string, in every language.</summary>
    [Fact]
    public void A_duration_written_into_a_buffer_reads_as_the_spelled_one() =>
        Scenario.Run(new GameSetup { Launches = false }, game =>
        {
            foreach (var language in LanguageFile.Languages)
            {
                LanguageCtrl.Instance.ChangeLanguage(language);
                foreach (var seconds in (double[])[90_061, 86_400, 3_600, 3_661, 754, 59.9, 0])
                {
                    Assert.Equal(TimeUtility.ToStringPro(seconds), Written(seconds, onlyDay: false));
                    Assert.Equal(TimeUtility.ToString(seconds), Written(seconds, onlyDay: true));
                }
            }

            // The language sits on a shared instance, so it is put back to the one the duration
            // rows are spelled in.
            LanguageCtrl.Instance.ChangeLanguage(Language.English);
        });

    private static string Written(double seconds, bool onlyDay)
    {
        Span<char> text = stackalloc char[64];
        return new string(text[..TimeUtility.WritePro(seconds, text, onlyDay)]);
    }

    /// <summary>
    /// The region is ignored for Portuguese, the script decides between the two Chinese forms, and
    /// an unsupported language falls back to English.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", Language.Portuguese)]
    [InlineData("zh", Language.ChineseSimplified)]
    [InlineData("zh-Hant-HK", Language.ChineseTraditional)]
    [InlineData("nl-NL", Language.English)]
    public void The_first_language_follows_the_system(string culture, Language expected) => Assert.Equal(expected, LanguageCtrl.ForCulture(culture));

    [Fact]
    public void Enciphered_json_reads_back_and_bad_keys_change_nothing()
    {
        string secret = JsonApi.Serialize(typeof(ManagementData), new ManagementData { recruitLevel = 7 }, isEncryption: true);

        Assert.DoesNotContain("recruitLevel", secret);
        Assert.Equal(7, ((ManagementData)JsonApi.Deserialize(typeof(ManagementData), secret, isDeserialize: true)!).recruitLevel);
        // DES takes a key of eight bytes; with five characters the text comes back unchanged
        // instead of throwing.
        Assert.Equal("plain", StringEncryption.EncryptDES("plain", "short"));
        // Here the key has the right length, but the text is not base 64, and it too comes back as
        // given.
        Assert.Equal("not base 64!", StringEncryption.DecryptDES("not base 64!", "eightkey"));
    }
}
