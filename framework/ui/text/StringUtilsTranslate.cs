/*
 * Chooses unit words by the device's language, read anew on each call, with Latin letters for
 * languages that have no entry. StringUtils picks words by index and puts them straight after the
 * number, so time words must keep their order, and full words carry their own leading space: "3
 * days" beside "3D". A language listed only for full words, such as "es", takes the default
 * letters for short ones.
 */
namespace Korvane.Core.Ui;

/// <summary>Unit words in the system's language.</summary>
public static class StringUtilsTranslate
{
    /// <summary>
    /// Two letters only, so regional variants of a language share one entry.
    /// </summary>
    static string Language => App.Device.Language.TwoLetterISOLanguageName;

    /// <summary>Bytes, kilobytes, megabytes, gigabytes, terabytes.</summary>
    public static string[] GetSizeTranslate() => Language switch
    {
        "be" or "ru" or "uk" => ["Б", "КБ", "МБ", "ГБ", "ТВ"],
        "fr" => ["B", "Ko", "Mo", "Go", "To"],
        _ => ["B", "KB", "MB", "GB", "TB"],
    };

    /// <summary>Days, hours, minutes, seconds.</summary>
    public static string[] GetTimeTranslate(bool isFull = false) => (Language, isFull) switch
    {
        ("zh", _) => ["天", "小时", "分钟", "秒"],
        ("ja", _) => ["日", "時間", "分", "秒"],
        ("ko", _) => ["일", "시간", "분", "초"],
        ("en", true) => [" days", " hours", " minutes", " seconds"],
        ("fr", true) => [" jours", " heures", " minutes", " secondes"],
        ("fr", false) => ["J", "H", "M", "S"],
        ("de", true) => [" Tage", " Stunden", " Minuten", " Secunden"],
        ("de", false) => ["T", "S", "M", "S"],
        ("it", true) => [" giorni", " hore", " minuti", " secondi"],
        ("it", false) => ["GG", "H", "M", "S"],
        ("pt", true) => [" dias", " horas", " minutos", " segundos"],
        ("ru", true) => [" дней", " часов", " минут", " секунд"],
        ("ru", false) => ["Д", "Ч", "М", "С"],
        ("es", true) => [" días", " horas", " minutos", " segundos"],
        _ => ["D", "H", "M", "S"],
    };
}
