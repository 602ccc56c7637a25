using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

// Saving, loading, stepping through the levels and playing one. Nothing here loses the board when a file fails.
public sealed partial class BoardEditor
{
    public Node btPrior = null!;
    public Node btNext = null!;
    public Node btSave = null!;
    public Node btNew = null!;
    public Label labelSaveLoad = null!;
    public Dialog formSave = null!;
    public Dialog formLoad = null!;
    public formProblem formProblem = null!;

    public void Save() => SaveOk();

    public void SaveAs() => Dialogs.ShowDialog(formSave);

    /// <summary>Saves the board under its number and answers whether it did. A new board asks for a number instead.</summary>
    public bool SaveOk()
    {
        UpdateBoardObjectives();
        if (IsNew)
        {
            SaveAs();
            return false;
        }

        if (Write() is { } reason)
        {
            labelSaveLoad.FinishTweens();
            formProblem.Show("editor_savefailed", Board.Info.Level, reason);
            return false;
        }

        ShowFileButtons(true);
        Player.Active.Level = Board.Info.Level;
        Announce(Texts.Get("editor_saved", Board.Info.Level));
        return true;
    }

    /// <summary>Saves the board under another number, which it keeps only if that works.</summary>
    public void SaveUnder(int level)
    {
        var before = Board.Info.Level;
        Renumber(level);
        if (!SaveOk())
        {
            Renumber(before);
        }
    }

    public void Load()
    {
        ShowFileButtons(true);
        Dialogs.ShowDialog(formLoad);
    }

    public void LoadLevel(int level)
    {
        if (!TryLoad(level) && !LevelFiles.Exists(level))
        {
            Announce(Texts.Get("editor_missing", level));
        }
    }

    public void NextLevel() => StepBy(1);

    public void PriorLevel() => StepBy(-1);

    public void Play()
    {
        if (SaveInPassing())
        {
            Main.main.Save();
            LoadingScreen.LoadLevel("level");
        }
    }

    void StepBy(int levels)
    {
        if (SaveInPassing())
        {
            TryLoad(Board.Info.Level + levels);
        }
    }

    /// <summary>A save that nobody asked for spares a damaged file, which someone may be mending by hand.</summary>
    bool SaveInPassing()
    {
        var level = Board.Info.Level;
        if (LevelFiles.Exists(level) && BoardSaveLoad.FaultOfFile(level) is { } reason)
        {
            formProblem.Show("editor_damagedkept", level, reason);
            return false;
        }

        return SaveOk();
    }

    /// <summary>The file is looked at first, because even a load that fails changes the profile's level and forgets the hammer.</summary>
    bool TryLoad(int level)
    {
        if (!LevelFiles.Exists(level))
        {
            return false;
        }

        if ((BoardSaveLoad.FaultOfFile(level) ?? (BoardSaveLoad.Load(level) ? null : Board.LoadFailure)) is { } reason)
        {
            formProblem.Show("editor_loadfailed", level, reason);
            return false;
        }

        return true;
    }

    /// <summary>Answers why the board was not written, or none. One that could not be read back is refused.</summary>
    string? Write()
    {
        var file = new BoardSaveLoad(Board);
        if (LevelCheck.FaultOf(file) is { } fault)
        {
            return fault;
        }

        try
        {
            file.Save();
            return null;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return exception.Message;
        }
    }

    void Renumber(int level)
    {
        Board.Info.Level = level;
        Board.LoadBackground();
    }

    void ShowFileButtons(bool shown) => btNext.Active = btSave.Active = btNew.Active = shown;

    void Announce(string message)
    {
        labelSaveLoad.FinishTweens();
        labelSaveLoad.Text = message;
        labelSaveLoad.Scaled(0).SetActive(true);
        labelSaveLoad.ScaleTo(1, 1).Ease(Ease.OutBack);
        labelSaveLoad.ScaleTo(0, 1).Ease(Ease.InBack).Delay(2).Then(() => labelSaveLoad.SetActive(false));
    }
}
