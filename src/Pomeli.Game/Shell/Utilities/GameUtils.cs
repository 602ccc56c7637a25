namespace Pomeli.Game.Shell;

/// <summary>Small operations that every area of the game shares.</summary>
public static class GameUtils
{
    static readonly string[] LanguageCodes = ["lang", "en", "fr", "de", "ptbr", "es", "it", "nl", "pl", "cz", "ru", "ja"];

    public static Vector3 Translate(this Vector3 position, float x, float y, float z) => position + new Vector3(x, y, z);

    public static Color SetAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>"1:15" within the hour and "01:02:05" beyond it; whole days are dropped, and a time below zero shows as "0:00".</summary>
    public static string SecondsToTimeText(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return time.Hours == 0 ? $"{time.Minutes:D1}:{time.Seconds:D2}" : $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";
    }

    /// <summary>The code that names a language's table.</summary>
    public static string AsLanguageCode(this GameLanguage lang) => LanguageCodes.ElementAtOrDefault((int)lang) ?? "";

    /// <summary>The name that the save stores.</summary>
    public static string AsLanguageName(this GameLanguage lang) => lang == GameLanguage.AutoDetect ? "" : Enum.GetName(lang) ?? "";
}
