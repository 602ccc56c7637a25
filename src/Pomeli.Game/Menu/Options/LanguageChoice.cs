namespace Pomeli.Game.Menu;

/// <summary>A language that the options offer.</summary>
/// <param name="Word">The word by which a stored language name is recognised.</param>
/// <param name="Name">The name that is stored and made current.</param>
/// <param name="Flag">The picture in the folder of flags.</param>
public sealed record LanguageChoice(string Word, string Name, string Flag)
{
    public static readonly IReadOnlyList<LanguageChoice> All =
    [
        new("English", "English (United States)", "Usa"),
        new("Dutch", "Dutch", "Netherlands"),
        new("Spanish", "Spanish", "Spain"),
        new("German", "German", "Germany"),
        new("Portuguese", "Portuguese [pt-BR]", "Brazil"),
        new("French", "French", "France"),
        new("Italian", "Italian", "Italy"),
        new("Polish", "Polish", "Poland"),
        new("Czech", "Czech", "Czech-Republic"),
        new("Russian", "Russian", "Russia"),
        new("Japanese", "Japanese", "Japan"),
    ];

    public Picture FlagPicture => Picture.Named($"flags/{Flag}");

    /// <summary>What the language calls itself, or its English name where no font has the letters.</summary>
    public string OwnName =>
        Texts.Get($"language/{Word}") is var own && own.EnumerateRunes().All(letter => Fonts.CanDraw(letter.Value)) ? own : Word;

    /// <summary>The choice that a stored name stands for; English for a name that is not known.</summary>
    public static LanguageChoice Of(string name) => All.FirstOrDefault(choice => name.Contains(choice.Word)) ?? All[0];
}
