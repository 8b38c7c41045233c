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

    /// <summary>Day-first orders that no month-first device writes, read before the device's own parse.</summary>
    private static readonly string[] dayFirstFormats =
        ["dd.MM.yyyy H:mm:ss", "dd.MM.yyyy HH:mm:ss", "d-M-yyyy HH:mm:ss", "d-M-yyyy H:mm:ss", "dd-MM-yyyy HH:mm:ss", "dd-MM-yyyy H:mm:ss"];

    /// <summary>
    /// The written format comes first, then the day-first orders that the device's own parse would turn round ("03.04.2026" as
    /// 4 March on a device that puts the month first), then the device's parse and the rest of the known orders.
    /// </summary>
    public static DateTime TryParseDate(string text) =>
        DateTime.TryParseExact(text, defaultDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        || DateTime.TryParseExact(text, dayFirstFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out time)
        || DateTime.TryParseExact(text, dateFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
            ? time
            : WallClock.Now;

    /// <summary>Each language's own order: year first, day first, or the month first as in English.</summary>
    public static string Show(DateTime time) => time.ToString(
        LanguageDictionary.Instance.currentLanguage.lang switch
        {
            JAPANESE or SIMPLIFIED or TRADITIONAL or KOREAN => "yyyy/MM/dd HH:mm:ss",
            FRENCH or GERMAN or ITALIAN or SPANISH => "dd/MM/yyyy HH:mm:ss",
            _ => "MM/dd/yyyy, HH:mm:ss",
        },
        CultureInfo.CurrentCulture);
}
