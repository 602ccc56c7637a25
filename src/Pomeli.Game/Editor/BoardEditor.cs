using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

/// <summary>The level editor: it opens on the profile's level, paints the board with the mouse and keeps the level's records.</summary>
public sealed partial class BoardEditor : Component
{
    public const string SceneName = "editor";
    public const string ProfileName = "Player(Editor)";

    /// <summary>The level number of a board that was never saved.</summary>
    public const int NewLevel = -1;

    const int CellPitch = 80, NewColumns = 17, NewRows = 12;

    /// <summary>As in the shipped levels.</summary>
    const int FallSpeed = 700;

    public Board Board = null!;
    public Label labelLevelName = null!;
    public Label labelPlay = null!;
    public BoardEditorLevelTokens LevelTokens = null!;

    public static BoardEditor instance => Sole<BoardEditor>.Value;

    /// <summary>The editor has started in this process, so levels return to it.</summary>
    public static bool Running => Handover.EditorHasRun;

    bool IsNew => Board.Info.Level == NewLevel;

    /// <summary>Starts an empty board of the full size, with five random colours.</summary>
    public void EditorNew()
    {
        (Board.Info.TotalColunas, Board.Info.TotalLinhas) = (NewColumns, NewRows);
        ShowFileButtons(false);
        Board.NewBoard();
        Board.Info.Level = Player.Active.Level = NewLevel;
        Array.ForEach(Board.Cells, cell => cell.Visible = true);
        ShuffleTokens();
        Board.CreateBorders();
    }

    protected override void WhenCreated() => Sole<BoardEditor>.Set(this);

    protected override void WhenStarted()
    {
        Handover.EditorHasRun = true;
        var player = Main.main.player ?? ActivateProfile(Main.main.SaveData);
        Board.LevelLoaded += LoadAvailableTokens;
        (Board.Info.TabWidth, Board.Info.TabHeight, Board.Configuration.QuedaSpeed) = (CellPitch, CellPitch, FallSpeed);
        AvailableTokens.Tilt = EdgeOn;
        Board.NewBoard();
        SetAvailableTokens();
        if (!TryLoad(player.Level == NewLevel ? 1 : player.Level))
        {
            EditorNew();
        }

        Main.main.FadeOutBlack(null, 0.3f);
        Config.Scaled(0);
        labelPlay.SetTerm("editor_play", $"{Main.main.Version} - {Main.main.VersionDate}");
    }

    protected override void EachFrame()
    {
        var free = !Dialogs.IsThereAnyVisible() && !LoadingScreen.IsChanging;
        if (free && Keys.Pressed(Key.Left))
        {
            PriorLevel();
        }
        else if (free && Keys.Pressed(Key.Right))
        {
            NextLevel();
        }

        var cell = free && !Pointer.IsOverInterface && BoardTab.TabFocused is { CanBeEdited: true } focused ? focused : null;
        Board.TokenMouseOver = cell?.Token;
        Board.MoveMarkerTo(cell);
        InspectVine();
        ShowLevel();
        Paint(IgnoreClick ? null : cell);
        IgnoreClick = false;
    }

    protected override void EachFixedStep()
    {
        UpdateBoardObjectives();
        ShowSettings();
    }

    /// <summary>The tutorials point at cells of the shipped levels, so the editor's profile goes without them.</summary>
    static Player ActivateProfile(SaveData save)
    {
        if (save.playerList.Count == 0)
        {
            save.playerList.Add(new Player(ProfileName) { ShowTutorials = TipoTutorial.Disabled });
        }

        save.ActivePlayerIndex = 0;
        return Player.Active;
    }

    void ShowLevel()
    {
        if (IsNew)
        {
            labelLevelName.SetTerm("editor_new");
        }
        else
        {
            labelLevelName.SetNumber(Board.Info.Level);
        }

        btPrior.Active = Player.Active.Level > 1;
        LevelTokens.Update();
    }
}
