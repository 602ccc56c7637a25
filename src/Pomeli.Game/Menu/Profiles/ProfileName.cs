namespace Pomeli.Game.Menu;

/// <summary>How the name of a profile, which may be any text of any length, is put on the screen.</summary>
static class ProfileName
{
    const int LongestShown = 20;

    public static string Shown(string name) => Markup.Literal(name, LongestShown);
}
