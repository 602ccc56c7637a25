/*
 * Shows one page of HelpList at a time, starting again at page 1 whenever it is enabled; NextPage
 * and PriorPage clamp the number and Show applies it.
 */
namespace Pomeli.Game.Shell;

/// <summary>Turns the pages of a help dialog.</summary>
public sealed class formHowToPlay : Component
{
    public readonly List<Node> HelpList = [];
    public Button btPrior = null!;
    public Button btNext = null!;
    public Label labelPage = null!;

    /// <summary>Counted from 1.</summary>
    public int Page { get; private set; } = 1;

    public void NextPage() => Show(Math.Min(Page + 1, HelpList.Count));

    public void PriorPage() => Show(Math.Max(Page - 1, 1));

    protected override void WhenEnabled()
    {
        Show(1);
        // Overrides Show, so Next starts enabled even with a single page; pressing it then shows
        // page 1 again and disables it.
        btNext.Interactable = true;
    }

    void Show(int page)
    {
        Page = page;
        foreach (var (index, shown) in HelpList.Index())
        {
            shown.Active = index == page - 1;
        }

        btPrior.Interactable = page > 1;
        btNext.Interactable = page < HelpList.Count;
        labelPage.Text = $"{page} / {HelpList.Count}";
    }
}
