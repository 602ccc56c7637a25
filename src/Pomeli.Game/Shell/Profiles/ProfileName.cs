namespace Pomeli.Game.Shell;

/// <summary>How the name of a profile, which may be any text of any length, is put on the screen.</summary>
static class ProfileName
{
    public static string Shown(string name) => Markup.Literal(name, 20);

    /// <summary>For the welcome line, which the name shares with a greeting.</summary>
    public static string Brief(string name) => Markup.Literal(name, 14);
}
