using System.Globalization;
using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

/// <summary>
/// The app runs culture-invariant, but the code that stores dates and numbers must not lean on
/// that: under a culture with other separators it writes and reads the same texts.
/// </summary>
public sealed class CultureTests
{
    private static readonly DateTime At = new(2024, 3, 1, 22, 15, 5);

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void Stored_dates_and_numbers_do_not_depend_on_the_thread_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(culture);
            Assert.Equal("2024-03-01 22:15:05", AnalyticsDays.Format(At));
            Assert.True(AnalyticsDays.TryParse(AnalyticsDays.Format(At), out var back));
            Assert.Equal(At, back);

            Assert.True(VersionNumbers.TryRead("1.5", out double version));
            Assert.Equal(1.5, version);
            Assert.Equal("1.5", MyFireBaseRemoteConfig.AppVersionText("1.5"));

            string time = NotificationScheduleFile.FormatTime(At);
            Assert.True(NotificationScheduleFile.TryParseTime(time, out var readTime));
            Assert.Equal(At, readTime);

            var prefs = new PrefsStore(null);
            prefs.SetFloat("f", 2.5f);
            Assert.Equal(2.5f, prefs.GetFloat("f"));
        }
        finally
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = before;
        }
    }
}
