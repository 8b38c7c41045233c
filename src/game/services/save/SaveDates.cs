using System.Globalization;
using static Quillpine.BaseScripts.Language.LanguageDictionary.LanguageType;

namespace Quillpine.BaseScripts.Data;

/// <summary>Dates as summaries hold them and as the player sees them.</summary>
public static class SaveDates
{
    private const string defaultDateFormat = "dd/MM/yyyy HH:mm:ss";

    private static readonly string[] dateFormats =
    [
        "M/d/yyyy h:mm:ss tt", "M/d/yyyy hh:mm:ss tt", "dd/MM/yyyy HH:mm:ss", "dd.MM.yyyy H:mm:ss", "dd.MM.yyyy HH:mm:ss",
        "dd/MM/yyyy H:mm:ss", "d-M-yyyy HH:mm:ss", "d-M-yyyy H:mm:ss", "dd-MM-yyyy HH:mm:ss", "dd-MM-yyyy H:mm:ss", "d/M/yyyy H:mm:ss",
        "d/M/yyyy HH:mm:ss", "yyyy/MM/dd H:mm:ss", "yyyy/MM/dd HH:mm:ss", "yyyy/M/d H:mm:ss", "yyyy/M/d HH:mm:ss",
        "yyyy-MM-dd tt h:mm:ss", "yyyy-MM-dd tt hh:mm:ss", "h:mm:ss tt", "HH:mm:ss", "H:mm:ss", "tt h:mm:ss",
    ];

    public static string Write(DateTime time) => time.ToString(defaultDateFormat, CultureInfo.InvariantCulture);

    /// <summary>The written format comes first, or a device that puts the month first would read 3 April as 4 March.</summary>
    public static DateTime TryParseDate(string text) =>
        DateTime.TryParseExact(text, defaultDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out time)
        || DateTime.TryParseExact(text, dateFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
            ? time
            : WallClock.Now;

    /// <summary>Year first in the languages that write it so.</summary>
    public static string Show(DateTime time)
    {
        var isYearFirst = LanguageDictionary.Instance.currentLanguage.lang is JAPANESE or SIMPLIFIED or TRADITIONAL or KOREAN;
        return time.ToString(isYearFirst ? "yyyy/MM/dd HH:mm:ss" : "MM/dd/yyyy, HH:mm:ss", CultureInfo.CurrentCulture);
    }
}
