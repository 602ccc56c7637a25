namespace Pomeli.Game.Minigames;

/// <summary>Keeps a label telling how many things are left, with the number in red.</summary>
sealed class ObjectiveLine(Label label, string term)
{
    int shown = -1;

    public void Show(int left)
    {
        if (left != shown)
        {
            shown = left;
            label.SetTerm(term, $"<#dd1111>{left}</color>");
        }
    }
}
