namespace Pomeli.Game.Editor;

/// <summary>A number button of the save-as or the load form.</summary>
public sealed class ButtonSaveLoad(int level) : Component
{
    public int Level => level;

    public void SaveOk()
    {
        CloseForm();
        BoardEditor.instance.SaveUnder(level);
    }

    public void LoadLevel()
    {
        CloseForm();
        BoardEditor.instance.LoadLevel(level);
    }

    void CloseForm() => Node.GetAbove<Dialog>()?.CloseDialog();
}
