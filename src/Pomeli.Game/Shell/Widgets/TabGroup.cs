/*
 * Switches one tab's title colour, title picture and page together; it knows no other tabs, so the
 * caller must unselect the previous one.
 */
namespace Pomeli.Game.Shell;

/// <summary>One page of a tabbed panel, with the look of its tab.</summary>
public sealed class TabGroup : Component
{
    public Picture SelectedSprite = null!;
    public Picture UnSelectedSprite = null!;
    public Color SelectedColor;
    public Color UnSelectedColor;

    /// <summary>The page.</summary>
    public CanvasGroup CanvasGroup = null!;
    public Label LabelTitle = null!;
    public Sprite SpriteTitle = null!;

    public void Select() => Show(selected: true);

    public void UnSelect() => Show(selected: false);

    void Show(bool selected)
    {
        LabelTitle.Color = selected ? SelectedColor : UnSelectedColor;
        SpriteTitle.Picture = selected ? SelectedSprite : UnSelectedSprite;
        CanvasGroup.Alpha = selected ? 1 : 0;
        // The page is hidden by alpha alone, so it must also stop taking the pointer while it is
        // invisible.
        CanvasGroup.Interactable = CanvasGroup.BlocksPointer = selected;
    }
}
