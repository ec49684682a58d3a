/*
 * Pins the results of the game's helper functions: text parsing, random numbers, dates, ciphers,
 * device metrics and permissions. Most checks pass a call to Gives, which compares the result as
 * invariant text with sequences joined by "|". The constructor switches to a German culture, so a
 * helper that formats or parses with the current culture gives itself away. Expected dates and
 * times rest on the base class's clock, which reads 16:00 local time on 4 May 2026.
 */
using System.Globalization;
using static Fernhollow.Game.Tests.WorkedValues;

namespace Fernhollow.Game.Tests;

public sealed class HelperTests : CoreTests
{
    public HelperTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

    [Fact]
    public void ConfigurationTextIsReadForgivinglyWithADecimalPoint()
    {
        // Confirms that the German culture is in force; without it the parsing checks below would
        // prove nothing about the decimal point.
        Gives(1.5.ToString(), "1,5");
        Gives(Helper.String2Float(" -1.5 "), "-1.5");
        Gives(new[] { "1,5", "2e3", ".5" }.Select(Helper.String2Float), "0|2000|0.5");
        // The number exceeds the int range and gives 0 instead of throwing or wrapping.
        Gives(Helper.String2Int("99999999999"), "0");
        // The separator text is a set of characters, since the comma alone splits here, and an
        // empty entry counts as 0 instead of being dropped.
        Gives(Helper.String2ListInt("1,,2", ",;"), "1|0|2");
        Gives(Helper.String2ListInt("", ",").Count, "0");
        // Unlike the list version, empty text gives an array holding one zero; an empty array
        // would show as "".
        Gives(Helper.String2IntArray("", ","), "0");
        Gives(Helper.String2ListBool("TRUE;2;-2;yes", ";"), "True|True|False|False");
        // Only "-1" and the upper-case "NULL" mean that no value is set; other spellings and a
        // blank pass as valid.
        Gives(new[] { "nULL", " ", "-1", "NULL" }.Select(Helper.IsConfigStringValid), "True|True|False|False");
        Gives(Helper.String2Vector3("0.5,x"), "0.5|0|0");
        // Channels are divided by 255, so 51 gives 0.2. A missing blue becomes 0 and a missing
        // alpha 1.
        Gives(Helper.String2Color("255,51", ','), "1|0.2|0|1");
        Gives(Helper.String2ColorHex("FF000033"), "1|0|0|0.2");
        Gives(Helper.String2ColorHex("#F0000"), "0|0|0|1");
        // The last two digits are ignored unless alpha is requested, so 00 still gives an opaque
        // colour. In the next check 80 is 128 / 255, or 0.502.
        Gives(CustomExtensions.HexToColor("FF330000"), "1|0.2|0|1");
        Gives(CustomExtensions.HexToColor("FF000080", alpha: true), "1|0|0|0.502");
        Assert.Throws<FormatException>(() => CustomExtensions.HexToColor("GG0000"));
        Gives(CustomExtensions.StringToColor("FF8000"), "1|0.502|0|1");
        // Thousands are cut off, not rounded: 10999 shows as 10K.
        Gives(new long[] { 9999, 10000, 10999, -5 }.Select(Helper.FormatAmount), "9999|10K|10K|-5");
        Gives(Helper.SafeFormat("{1}{0}", "a;b"), "ba");
        Gives(Helper.SafeFormat("{1}", "a"), "{1}");
        // A pair is kept only with exactly one equals sign, so "b" and "c=2=3" are dropped while
        // "d=" stays with an empty value.
        Gives(Helper.GetUrlParmDict("a=1&b&c=2=3&d=").Keys, "a|d");
        Gives(PathHelper.FullAssetPath2Name("Assets/UI/Panel.png"), "Panel");
        Gives(PathHelper.FileNameWithoutSuffix(".meta"), ".meta");
    }

    [Fact]
    public void TheRandomSequenceFollowsItsSeed()
    {
        RandomHelper.seed = 0;
        // Calls with an explicit seed must repeat themselves. The stored seed is then checked
        // after the draws that use it.
        Gives(RandomHelper.Range(0, 10, 123) == RandomHelper.Range(0, 10, 123), "True");
        Gives(RandomHelper.Range(0, 100), "58");
        Gives(RandomHelper.Range(5, 5), "5");
        Gives(RandomHelper.seed, $"{RandomHelper.CalSeed(2531011)}");
        // The third argument is a step, and both ends can be drawn.
        Gives(Enumerable.Range(0, 99).Select(_ => CustomRandomHelper.Range(0, 10, 5)).Distinct().Order(), "0|5|10");
        // Draws distinct values with the upper end excluded, so 2 to 6 offers four; asking for
        // five gives null.
        Gives(UtilTools.GetRandomArray(4, 2, 6)!.Order(), "2|3|4|5");
        Gives(UtilTools.GetRandomArray(5, 2, 6), "null");
        Gives(UtilTools.GetDisturbArray([3, 1, 1, 2]).Order(), "1|1|2|3");
        List<int> drawn = [3, 1, 1, 2];
        // The trailing 0 is the source list's count, read after the call: drawing empties the
        // list.
        Gives(drawn.GetRandomList().Order().Append(drawn.Count), "1|1|2|3|0");
        // A value that occurs twice is removed altogether, not reduced to one copy, and the rest
        // comes out in reverse.
        Gives(UtilTools.RemoveAllSame([1, 2, 1, 3]), "3|2");

        // Finds a seed whose next value has its upper 16 bits all set, the largest fraction a draw
        // can produce. The float range must then return its upper bound exactly.
        var topSeed = Enumerable.Range(0, int.MaxValue).First(seed => RandomHelper.CalSeed(seed) >>> 16 == ushort.MaxValue);
        Assert.Equal(7f, RandomHelper.Range(2f, 7f, topSeed));
    }

    [Fact]
    public void AShuffleLeavesTheGamesRandomSequencesWhereTheyWere()
    {
        Restart();
        // These are the values both generators give when nothing comes between. After the same
        // restart and two shuffles they must come out again.
        int[] untouched = [Chance.Range(0, 1000), Chance.Range(0, 1000), RandomHelper.Range(0, 1000)];
        Restart();

        List<int> shuffled = [.. Enumerable.Range(0, 20)], again = [.. shuffled];
        shuffled.ShuffleList();
        again.ShuffleList();

        Assert.Equal(untouched, new[] { Chance.Range(0, 1000), Chance.Range(0, 1000), RandomHelper.Range(0, 1000) });
        Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), shuffled);
        Assert.Equal(shuffled, again); // the clock stood still, as a headless run's does within a frame

        static void Restart()
        {
            Chance.Reseed(7);
            RandomHelper.seed = 11;
        }
    }

    /// <summary>
    /// Weeks end at Monday midnight, but Sunday counts as the start of a week: Saturday 2 May ends
    /// in two days, while Sunday 3 May runs on to 11 May.
    /// </summary>
    [Theory]
    [InlineData(TimeType.Hours, "2026-12-31 23:59", "2027-01-01 00:00")]
    [InlineData(TimeType.Week, "2026-05-02 10:00", "2026-05-04 00:00")]
    [InlineData(TimeType.Week, "2026-05-03 10:00", "2026-05-11 00:00")]
    [InlineData(TimeType.Month, "2028-02-29 10:00", "2028-03-01 00:00")]
    [InlineData(TimeType.Season, "2026-06-30 10:00", "2026-07-01 00:00")]
    [InlineData(TimeType.Season, "2026-10-01 00:00", "2027-01-01 00:00")]
    public void APeriodEnds(TimeType period, string now, string end) =>
        Gives(UtilTools.GetTimeEndByType(period, DateTime.Parse(now)), end);

    [Fact]
    public void TimesAreWrittenAndCompared()
    {
        // The local and UTC stamps are in milliseconds and differ by the zone's seven hours: 7 *
        // 3600 * 1000.
        Gives(long.Parse(CustomExtensions.GetTimeStamp()) - long.Parse(CustomExtensions.GetTimeStampUni()), "25200000");
        // The helper counts seconds from year 1, and the difference is the span from there to the
        // Unix epoch in 1970.
        Gives(Helper.GetCurrentTimeSecond() - Clock.UnixSeconds, "62135596800");
        Gives(TimeHelper.PassSecond($"{Clock.Now.AddSeconds(-90.5).Ticks}"), "90");
        // Same day number, different month, so a comparison of day numbers alone would fail.
        Gives(TimeHelper.IsToday(Clock.Now.AddMonths(-1)), "False");
        Gives(TimeHelper.IsYesterday(Clock.Now.AddDays(-1)), "True");
        Gives(Clock.Now.ToDdMmYySlash(), "04/05/26");
        // Hours are dropped: 3725 seconds are 1:02:05.
        Gives(HttpTime.S.FormatTime(3725), "02:05");
        Gives(HttpTime.S.FormatTimeEx(90061), "01 : 01 : 01 : 01");
        // Shows the two largest units in use: day and hours, then hours and minutes, then minutes
        // and seconds.
        Gives(new long[] { 90060, 3725, 59 }.Select(DateFormatHelper.FormatMaxUnitTimeOutTwo), "1:01|01:02|00:59");
        Gives(DateFormatHelper.FormatTime(3600, false), "01:00:00");

        // Without a language table each word is its key.
        Gives(new long[] { 86401, 61, 0 }.Select(DateFormatHelper.FormatRemainTime),
            "1Day0HoursEx0Minute1Second|1Minute1Second|0Second");
        Gives(new long[] { 3700, 5 }.Select(DateFormatHelper.FormatMaxUnitDayOutTwo), "1Hours1Minute|0Minute5Second");
        Gives(DateFormatHelper.FormatColorMaxUnitDayOutTwo(90000), "[a1ee3e]1[-]Day[a1ee3e]1[-]Hours");
        Gives(new[] { 10, 15, 20, 25 }.Select(DateFormatHelper.FormatCaseDayNum), "Ten|TenFive|TwoTen|TwoTenFive");
    }

    /// <summary>
    /// Empty text counts as a first visit and unreadable text gives -1; both store today. A stored
    /// day in the future gives a negative count and stays, so setting the device clock back does
    /// not move it.
    /// </summary>
    [Theory]
    [InlineData("", 999999, "05/04/2026")]
    [InlineData("05/04/2026", 0, "05/04/2026")]
    [InlineData("05/03/2026", 1, "05/04/2026")]
    [InlineData("05/06/2026", -2, "05/06/2026")]
    [InlineData("soon", -1, "05/04/2026")]
    public void TheStoredDayMovesOnlyForward(string stored, int days, string storedAfter)
    {
        Preferences.SetString("day", stored);
        Assert.Equal((days, storedAfter), (CustomExtensions.CheckIsNewDay("day"), Preferences.GetString("day")));
    }

    [Fact]
    public void DigestsMatchTheirPublishedValuesAndCiphersInvert()
    {
        Gives(EncryptUtil.Md532("", null), "D41D8CD98F00B204E9800998ECF8427E");
        Gives(EncryptUtil.HmacMd5("what do ya want for nothing?", "Jefe"), "750C783E6AB0B503EAA86E310A5DB738");
        // The accented letters take more than one byte each, so the round trip also checks that
        // both directions agree on the encoding.
        Gives(EncryptUtil.UnAesStr_EPHU(EncryptUtil.AesStr_EPHU("größe", "key", ""), "key", ""), "größe");
        Gives(EncryptUtil.UnDes(EncryptUtil.Des("größe", "abcdefgh", "12345678"), "abcdefgh", "12345678"), "größe");
        Gives(EncryptUtil.UnAesByte(EncryptUtil.AesByte([1, 2], "key", "iv")!, "key", "iv"), "1|2");
        // Two bytes are not a whole cipher block, and the failure is reported as null instead of
        // an exception.
        Gives(EncryptUtil.UnAesByte([1, 2], "key", "iv"), "null");
        Gives(EncryptUtil.StrToHexByte("0A FF 3"), "10|255|3");
    }

    [Fact]
    public void APhonesMetricsDecideTheDensityAndTheScreenClass()
    {
        Device.Facts = new Phone();
        Screen.Resize(1080, 1920);
        Gives(new[] { DisplayMetricsUtil.DpToPixel(10), DisplayMetricsUtil.PixelToDp(30) }, "30|9");
        Gives(DisplayMetricsUtil.GetResolutionType(), "xhdpi");
        Gives(DisplayMetricsUtil.GetScreenSize(), "smartphone");
        // Enlarging the window must leave the class alone.
        Screen.Resize(4000, 4000);
        Gives(DisplayMetricsUtil.GetScreenSize(), "smartphone");
    }

    [Fact]
    public void TheDeviceIdOutlastsARestartAndDeletedPreferences()
    {
        var id = DeviceID.Get();
        // The id must not depend on the preferences, which are wiped before the restart.
        Preferences.DeleteAll();
        Game.Restart();
        Assert.Equal(id, DeviceID.Get());
        Assert.Matches("^android_[0-9a-f]{32}$", id);
    }

    [Fact]
    public void APermissionIsAskedForOnceAndABuzzObeysItsSwitch()
    {
        for (var attempt = 0; attempt < 2; attempt++)
        {
            CustomExtensions.RequestSensitivePermissions(() => Note("granted"));
            Game.Step();
            // The first pass buzzes with the switch at 0 and the second at 1. One "granted" over
            // both passes shows that the second request did not call back.
            Preferences.SetInt("BuzzState", attempt);
            CustomExtensions.DoBuzz(100);
            Note(((DesktopVibrator)Device.Vibrator).IsPlaying);
        }
        Assert.Equal("granted False True", TakeNotes());
    }

    /// <summary>
    /// Reports the same metrics on every read, whatever size the screen is given.
    /// </summary>
    private sealed class Phone : DesktopFacts
    {
        public override DisplayMetrics? Display => new(1080, 1920, 3, 480, 3, 480, 480);
    }
}
