namespace Pomeli.Game.Shell;

/// <summary>The saved record of this game.</summary>
public sealed class SaveData : BaseSaveData;

/// <summary>All that is remembered between runs: the settings and the profiles. Field names and order are the file's format.</summary>
public class BaseSaveData
{
    public const int MaxPlayers = 5;

    public bool CustomCursor = true;
    public bool FullScreen = true;
    public float MusicVolume = 0.7f;
    public float SfxVolume = 0.7f;
    public int ActivePlayerIndex = -1;
    public List<Player> playerList = [];
    public string GameLanguage = "";

    /// <summary>The language remembered by the last options backup.</summary>
    public string _Language = "";

    (bool CustomCursor, bool FullScreen, float MusicVolume, float SfxVolume, TipoTutorial ShowTutorials, GameMode GameMode)? backup;

    internal Player? ActivePlayer => playerList.IsInRange(ActivePlayerIndex) ? playerList[ActivePlayerIndex] : null;

    /// <summary>"Has player": a profile of exactly that name exists.</summary>
    public bool TemPlayer(string text) => playerList.Exists(player => player.Name == text);

    /// <summary>Remembers the settings before the options dialog edits them. Without an active profile nothing is remembered.</summary>
    public void Backup()
    {
        backup = null;
        if (ActivePlayer is { } player)
        {
            backup = (CustomCursor, FullScreen, MusicVolume, SfxVolume, player.ShowTutorials, player.GameMode);
            _Language = GameLanguage;
        }
    }

    /// <summary>Puts the remembered settings back and applies them.</summary>
    public void Restore()
    {
        if (backup is not { } old)
        {
            return;
        }

        if (ActivePlayer is { } player)
        {
            (player.ShowTutorials, player.GameMode) = (old.ShowTutorials, old.GameMode);
        }

        Main.main.SetFullScreen(old.FullScreen);
        Main.main.SetMusicVolume(old.MusicVolume);
        Main.main.SetSFXVolume(old.SfxVolume);
        Main.main.SetCustomCursor(old.CustomCursor);
        if (GameLanguage != _Language)
        {
            Texts.CurrentLanguage = GameLanguage = _Language;
        }
    }
}
